/*
 * Turns the input manager's joystick state into canvas positions and sizes. OnEnable subscribes to
 * the input and screen events, or switches the object off when the visuals are not wanted, and
 * OnDisable undoes the subscriptions. Press and release only show and hide the outline, while
 * Update places the outline and the handle each frame. Resize sets their base sizes from the
 * scaler's reference resolution, and Update scales the outline on top of that to match the radius
 * in inches.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.UI.Hud;

/// <summary>
/// Draws the input manager's virtual joystick: an outline where the press began and a handle that
/// follows the finger. It is shown only while a press lasts and only when the input set turns both the
/// joystick and its visuals on; otherwise it switches itself off.
/// </summary>
public class JoystickUI : Behaviour
{
    public const string k_OutlineName = "Joystick Outline";
    public const string k_HandleName = "Joystick Handle";

    public Image? m_JoystickOutline;
    public Image? m_JoystickHandle;
    public Canvas? m_Canvas;
    public CanvasScaler? m_CanvasScaler;
    /// <summary>
    /// The scaler's match value as last seen; Update compares against it to notice a change, and
    /// Resize reads it, so it must be refreshed first.
    /// </summary>
    public float m_CurrentMatchWidthOrHeight;

    private Action<Vector2>? m_OnInputDown;
    private Action? m_OnInputUp;
    private Action<int, int>? m_OnScreenChanged;
    /// <summary>
    /// Set only after both input handlers exist, which is why OnDisable can use them without a null
    /// check.
    /// </summary>
    private bool m_IsInputSubscribed;

    private static bool IsVisualOn
    {
        get
        {
            InputVariablesEditor input = GameConfig.Instance.Input;
            return input.IsUseJoystick && input.Joystick.IsShowVisuals;
        }
    }

    protected override void Awake()
    {
        m_JoystickOutline ??= GameObject.FindChild(k_OutlineName)?.GetComponent<Image>();
        m_JoystickHandle ??= GameObject.FindChild(k_HandleName)?.GetComponent<Image>();
        m_Canvas ??= GetComponentInParent<Canvas>();
        m_CanvasScaler ??= m_Canvas?.RootCanvas.GetComponent<CanvasScaler>();
    }

    protected override void OnEnable()
    {
        bool on = IsVisualOn;
        if (on)
        {
            InputManager.OnInputDown.Subscribe(m_OnInputDown ??= OnInputDown);
            InputManager.OnInputUp.Subscribe(m_OnInputUp ??= OnInputUp);
            m_IsInputSubscribed = true;
        }
        GameManagerBase.OnScreenChanged.Subscribe(m_OnScreenChanged ??= OnScreenChanged);
        // Comes after the screen subscription, so that the OnDisable it causes finds that handler
        // and removes it; in the reverse order the subscription would outlive the switch-off.
        if (!on) GameObject.SetActive(false);
        m_CurrentMatchWidthOrHeight = m_CanvasScaler?.MatchWidthOrHeight ?? 0f;
        Resize();
    }

    protected override void OnDisable()
    {
        if (m_IsInputSubscribed)
        {
            InputManager.OnInputDown.Unsubscribe(m_OnInputDown!);
            InputManager.OnInputUp.Unsubscribe(m_OnInputUp!);
            m_IsInputSubscribed = false;
        }
        if (m_OnScreenChanged is not null) GameManagerBase.OnScreenChanged.Unsubscribe(m_OnScreenChanged);
    }

    protected override void Update()
    {
        if (m_CanvasScaler is not null && m_CanvasScaler.MatchWidthOrHeight != m_CurrentMatchWidthOrHeight)
        {
            m_CurrentMatchWidthOrHeight = m_CanvasScaler.MatchWidthOrHeight;
            Resize();
        }
        if (!IsVisualOn || m_JoystickOutline is null) return;

        InputManager input = InputManager.Instance;
        float match = Math.Clamp(m_CurrentMatchWidthOrHeight, 0f, 1f);
        Vector2 inches = input.ScreenData.ScreenSizeInch;
        // Blends screen width and height as Resize does for the outline's side. For a 3 by 6 inch
        // screen and a match of 0.5 this gives 4.5; a radius of 0.9 then scales the outline by 1.8
        // / 4.5 = 0.4. An unknown size of zero keeps the scale at 1.
        float inch = inches.X + (inches.Y - inches.X) * match;
        RectTransform outline = m_JoystickOutline.RectTransform;
        float scale = inch > 0f ? GameConfig.Instance.Input.Joystick.Radius * 2f / inch : 1f;
        outline.LocalScale = new Vector3(scale, scale, scale);

        // The joystick works in screen pixels from the top-left; the canvas in units from the bottom-left.
        float canvasScale = m_Canvas?.ScaleFactor ?? 1f;
        Vector2 basePixels = input.JoystickPosition;
        // On a screen 1920 pixels high with a canvas scale of 2, a press at (300, 1500) lands at
        // (150, 210).
        outline.AnchoredPosition = new Vector2(basePixels.X, World.Screen.Height - basePixels.Y) / canvasScale;
        if (m_JoystickHandle is not null)
        {
            Vector2 handle = input.JoystickHandleLocalPosition;
            // The handle's offset is in outline radii with y pointing down, so y is flipped and a
            // length of 1 reaches half the outline's unscaled side.
            m_JoystickHandle.RectTransform.AnchoredPosition = new Vector2(handle.X, -handle.Y) * (outline.SizeDelta.Y * 0.5f);
        }
    }

    /// <summary>Outline: a square between the reference width and height by the match value; the handle a share of it.</summary>
    private void Resize()
    {
        if (m_JoystickOutline is null || m_CanvasScaler is null) return;
        Vector2 reference = m_CanvasScaler.ReferenceResolution;
        float side = reference.X + (reference.Y - reference.X) * Math.Clamp(m_CurrentMatchWidthOrHeight, 0f, 1f);
        m_JoystickOutline.RectTransform.SizeDelta = new Vector2(side, side);
        if (m_JoystickHandle is not null)
        {
            float handle = side * GameConfig.Instance.Input.Joystick.HandleRadiusMultiplier;
            m_JoystickHandle.RectTransform.SizeDelta = new Vector2(handle, handle);
        }
    }

    private void OnInputDown(Vector2 i_Position) => m_JoystickOutline?.GameObject.SetActive(true);

    private void OnInputUp() => m_JoystickOutline?.GameObject.SetActive(false);

    private void OnScreenChanged(int i_Width, int i_Height) => Resize();
}

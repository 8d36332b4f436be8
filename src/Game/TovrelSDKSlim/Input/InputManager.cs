/*
 * Follows a press from InputDown, which stores the starting point, through FixedUpdate, which
 * measures the total drag and the latest step, to InputUp, which zeroes both. Update runs the
 * pinch measurement and sends out the latest step. Results reach callers through static events and
 * through read-only properties. Drag and joystick share m_PointerPixels, which only PointerInches
 * refreshes, so it has to run before the pixels are used. OnAwakeEvent must fill the screen data
 * before a position can be converted to inches.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Input;

/// <summary>
/// Turns the one-finger press reported by the HUD's input button into drag values in inches of screen,
/// measures two-finger pinches and drives the virtual joystick. Positions come from the world's
/// pointers (screen pixels, origin top-left), so a drag down the screen has a positive y.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.InputManager)]
public partial class InputManager : Singleton<InputManager>
{
    /// <summary>
    /// Compared with a squared length, so it stands for a drag of 0.00001 after sensitivity is
    /// applied.
    /// </summary>
    private const float k_DragEpsilonSqr = 1e-10f;

    public static readonly ClassEvent<Vector2> OnInputDown = new();
    public static readonly ClassEvent OnInputUp = new();
    public static readonly ClassEvent<Vector2> OnDragDelta = new();
    public static readonly ClassEvent<Vector2> OnDrag = new();
    public static readonly ClassEvent<float> OnTouchZoom = new();
    public static readonly ClassEvent<float> OnTouchZoomDelta = new();

    public ScreenData m_ScreenData = new();
    public bool LogScreenData;

    public bool m_IsInputDown;
    public Vector3 m_InputDownPosNormalized;
    public Vector3 m_LastInputPosNormalized;
    public Vector2 m_Drag;
    public Vector2 m_DeltaDrag;

    public Vector2 m_JoystickDirection;
    public Vector2 m_JoystickPosition;
    public Vector2 m_JoystickHandleLocalPosition;

    // Where the primary finger was last seen, so a position is known in frames without a finger.
    private Vector2 m_PointerPixels;
    /// <summary>
    /// Held in fields so that OnEnable and OnDisable pass the same delegate instances.
    /// </summary>
    private readonly Action m_OnLevelStarted;
    private readonly Action<int, int> m_OnScreenChanged;

    public InputManager()
    {
        m_OnLevelStarted = ClearJoystick;
        m_OnScreenChanged = RecalculateScreenData;
    }

    public bool IsInputDown => m_IsInputDown;
    public Vector2 DeltaDrag => m_DeltaDrag;
    public Vector2 Drag => m_Drag;
    public float TouchZoom => m_TouchZoom;
    public float TouchZoomDelta => m_TouchZoomDelta;
    public Vector2 JoystickDirection => m_JoystickDirection;
    public Vector2 JoystickPosition => m_JoystickPosition;
    public Vector2 JoystickHandleLocalPosition => m_JoystickHandleLocalPosition;
    public ScreenData ScreenData => m_ScreenData;

    private static InputVariablesEditor Settings => GameConfig.Instance.Input;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_ScreenData = new ScreenData();
        m_ScreenData.Calculate(World.Screen);
        ResetTouchLists();
    }

    /// <summary>
    /// The events are static, so OnDisable has to undo both subscriptions or a disabled manager
    /// would still be called.
    /// </summary>
    protected override void OnEnable()
    {
        GameManagerBase.OnLevelStarted.Subscribe(m_OnLevelStarted);
        GameManagerBase.OnScreenChanged.Subscribe(m_OnScreenChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameManagerBase.OnLevelStarted.Unsubscribe(m_OnLevelStarted);
        GameManagerBase.OnScreenChanged.Unsubscribe(m_OnScreenChanged);
    }

    /// <summary>A press began on the play area.</summary>
    public void InputDown()
    {
        ResetValues();
        ResetJoystick();
        m_IsInputDown = true;
        // Refreshes m_PointerPixels as well; ResetJoystick does so only when the joystick is in
        // use, and OnInputDown reports those pixels.
        Vector3 inches = PointerInches();
        m_InputDownPosNormalized = inches;
        // Start and last are the same point, so the first step's delta counts only movement after
        // the press.
        m_LastInputPosNormalized = inches;
        OnInputDown.Raise(m_PointerPixels);
    }

    /// <summary>The press ended.</summary>
    public void InputUp()
    {
        // Runs before the event, so an OnInputUp listener that reads Drag or DeltaDrag gets zero,
        // not the values at release.
        ResetValues();
        ResetJoystick();
        m_IsInputDown = false;
        OnInputUp.Raise();
    }

    protected override void FixedUpdate()
    {
        if (!m_IsInputDown) return;
        InputVariablesEditor settings = Settings;
        Vector3 inches = PointerInches();
        Vector2 sensitivity = settings.DragSensitivity;
        // Measured from the press, while the delta is measured from the previous fixed step. With
        // the press at x = 1.0, the last step at 1.2, the finger now at 1.5 and a sensitivity of
        // 2, the drag is 1.0 and the delta 0.6.
        m_Drag = new Vector2(inches.X - m_InputDownPosNormalized.X, inches.Y - m_InputDownPosNormalized.Y) * sensitivity;
        m_DeltaDrag = new Vector2(inches.X - m_LastInputPosNormalized.X, inches.Y - m_LastInputPosNormalized.Y) * sensitivity;
        // Not raised for a drag of practically zero, so a finger that returns exactly to its
        // starting point sends no event for that step.
        if (m_Drag.LengthSquared() >= k_DragEpsilonSqr) OnDrag.Raise(m_Drag);
        // Must follow the delta calculation, which would otherwise compare the position with
        // itself.
        m_LastInputPosNormalized = inches;
        if (settings.IsUseJoystick)
        {
            JoystickSolver.Compute(settings.Joystick, m_ScreenData.FinalDPI, m_PointerPixels, ref m_JoystickDirection, ref m_JoystickPosition, out m_JoystickHandleLocalPosition);
        }
    }

    protected override void Update()
    {
        if (Settings.CalculateMultiTouch) MeasurePinch();
        // Raised every frame, pressed or not, so listeners can follow the finger without their own update.
        OnDragDelta.Raise(m_DeltaDrag);
    }

    private void ResetValues()
    {
        m_DeltaDrag = Vector2.Zero;
        m_Drag = Vector2.Zero;
        // Emptying these makes the touch counts differ in the next MeasurePinch with fingers down,
        // which then takes those fingers as the new start.
        m_InitTouchListNormalized.Clear();
        m_LastTouchListNormalized.Clear();
    }

    /// <summary>
    /// Moves the base relative to the finger but does not zero the direction. With direction (1,
    /// 0), radius 0.5, 200 DPI and the finger at x = 400, the base goes to 300 and the direction
    /// stays 1; with IsResetDirection it goes to 395 and the direction shrinks to 0.05.
    /// </summary>
    private void ResetJoystick()
    {
        InputVariablesEditor settings = Settings;
        if (!settings.IsUseJoystick) return;
        // Called only to refresh m_PointerPixels for the solver; the inches are not needed.
        PointerInches();
        JoystickSolver.Reset(settings.Joystick, m_ScreenData.FinalDPI, m_PointerPixels, ref m_JoystickDirection, ref m_JoystickPosition, out m_JoystickHandleLocalPosition);
    }

    /// <summary>
    /// Run at level start, so a direction kept after the last release does not carry over into the
    /// new level.
    /// </summary>
    private void ClearJoystick()
    {
        m_JoystickDirection = Vector2.Zero;
        m_JoystickPosition = Vector2.Zero;
        m_JoystickHandleLocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// The parameters only match the event's signature; the values come from World.Screen.
    /// </summary>
    private void RecalculateScreenData(int i_Width, int i_Height) => m_ScreenData.Calculate(World.Screen);

    /// <summary>The primary finger in inches; also refreshes <see cref="m_PointerPixels"/>.</summary>
    private Vector3 PointerInches()
    {
        InputState input = World.Input;
        // Without a pointer the last known position stays, so a release reported after the finger
        // has gone still has a place to work from.
        if (input.PointerCount > 0) m_PointerPixels = input.GetPointer(0).Position;
        return m_ScreenData.ToInches(new Vector3(m_PointerPixels, 0f));
    }
}

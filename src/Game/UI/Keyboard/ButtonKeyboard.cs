using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Feedback;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Hatching;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.UI.Keyboard;

/// <summary>
/// The screen's buttons by keyboard: Tab (Shift+Tab back) moves a glowing ring through the buttons a
/// finger could press now, in reading order, and Enter presses the one in the ring; Space taps the hatch
/// button. Both press through a tap at the button's middle, so the button answers as it does to a finger.
/// An arrow key hands the keys back to the board.
/// </summary>
public class ButtonKeyboard : Behaviour
{
    public const float k_RingPulse = 0.04f;
    public const float k_RingPulsePerSecond = 1.5f;

    /// <summary>The ring drawn around the focused button; it is moved under that button.</summary>
    public RectTransform? m_Ring;
    /// <summary>Where the ring waits while no button has the focus.</summary>
    public Transform? m_RingHome;
    /// <summary>True while a monster is lifted by the keyboard: Space and Enter leave it alone.</summary>
    public Func<bool> m_IsBoardHolding = static () => false;

    private readonly List<ExtendedButton> m_All = [];
    private readonly List<ExtendedButton> m_Pressable = [];
    private ExtendedButton? m_Focused;
    private TapEggButton? m_Hatch;

    /// <summary>The button in the ring, or none.</summary>
    public ExtendedButton? Focused => m_Focused;
    public bool HasFocus => m_Focused is not null;

    protected override void Start()
    {
        // The buttons are all built with the scene: gathered once, filtered at each Tab.
        m_All.AddRange(World.FindObjectsOfType<ExtendedButton>(includeInactive: true));
        m_Hatch = World.FindObjectOfType<TapEggButton>(includeInactive: true);
        m_Ring?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!PlayerOptions.IsOn(World.Preferences, ePlayerOption.KeyboardPlay))
        {
            if (m_Focused is not null) Unfocus();
            return;
        }
        InputState input = World.Input;
        if (m_Focused is not null && !IsPressable(m_Focused)) Unfocus();
        if (input.GetKeyDown(Key.Tab)) Step(input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift) ? -1 : 1);
        if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.Down)) Unfocus();
        if (input.GetKeyDown(Key.Enter) && m_Focused is not null && !m_IsBoardHolding()) Press(m_Focused);
        if (input.GetKeyDown(Key.Space) && !m_IsBoardHolding() && m_Hatch is not null && m_Hatch.GameObject.ActiveInHierarchy && Reaches(m_Hatch.Transform))
            KeyboardTap.At(World, Middle(m_Hatch.Transform));
        Pulse();
    }

    /// <summary>The next (or previous) pressable button in reading order, round the end.</summary>
    public void Step(int i_Direction)
    {
        GatherPressable();
        if (m_Pressable.Count == 0)
        {
            Unfocus();
            return;
        }
        int index = m_Focused is null ? -1 : m_Pressable.IndexOf(m_Focused);
        if (index < 0) index = i_Direction > 0 ? 0 : m_Pressable.Count - 1;
        else index = (index + i_Direction + m_Pressable.Count) % m_Pressable.Count;
        Focus(m_Pressable[index]);
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Tap, 0.5f, 1.6f);
    }

    private void Press(ExtendedButton i_Button) => KeyboardTap.At(World, Middle(i_Button.Transform));

    private void Focus(ExtendedButton i_Button)
    {
        m_Focused = i_Button;
        if (m_Ring is null || m_Ring.IsDestroyed) return;
        m_Ring.SetParent(i_Button.Transform, worldPositionStays: false);
        m_Ring.StretchToParent();
        m_Ring.OffsetMin = new Vector2(-18f, -18f);
        m_Ring.OffsetMax = new Vector2(18f, 18f);
        m_Ring.GameObject.SetActive(true);
    }

    private void Unfocus()
    {
        m_Focused = null;
        if (m_Ring is null || m_Ring.IsDestroyed) return;
        m_Ring.GameObject.SetActive(false);
        if (m_RingHome is not null) m_Ring.SetParent(m_RingHome, worldPositionStays: false);
    }

    private void Pulse()
    {
        if (m_Ring is null || m_Ring.IsDestroyed || m_Focused is null) return;
        float s = 1f + k_RingPulse * GentleWave.At(World, k_RingPulsePerSecond);
        m_Ring.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>The buttons on show and live whose middle a tap would reach, top to bottom and then left to right.</summary>
    private void GatherPressable()
    {
        m_Pressable.Clear();
        for (int i = 0; i < m_All.Count; i++)
            if (IsPressable(m_All[i])) m_Pressable.Add(m_All[i]);
        // An insertion sort: a handful of buttons, and no comparer to allocate.
        for (int i = 1; i < m_Pressable.Count; i++)
        {
            ExtendedButton b = m_Pressable[i];
            int j = i - 1;
            while (j >= 0 && IsBefore(b, m_Pressable[j]))
            {
                m_Pressable[j + 1] = m_Pressable[j];
                j--;
            }
            m_Pressable[j + 1] = b;
        }
    }

    private static bool IsBefore(ExtendedButton i_A, ExtendedButton i_B)
    {
        Vector2 a = Middle(i_A.Transform), b = Middle(i_B.Transform);
        // Rows are told apart by more than a third of a small button's height.
        if (MathF.Abs(a.Y - b.Y) > 24f) return a.Y < b.Y;
        return a.X < b.X;
    }

    /// <summary>A live button on show that a tap reaches; the play area's screen-wide touch surface is not one to focus.</summary>
    private bool IsPressable(ExtendedButton i_Button)
    {
        if (i_Button.IsDestroyed || !i_Button.GameObject.ActiveInHierarchy || !i_Button.IsInteractable()) return false;
        UiRect rect = ((RectTransform)i_Button.Transform).GetScreenRect();
        if (rect.Width * rect.Height > 0.25f * World.Screen.Width * World.Screen.Height) return false;
        return Reaches(i_Button.Transform);
    }

    /// <summary>Whether a tap at the element's middle lands on it (nothing in front, a blocking screen included).</summary>
    private bool Reaches(Transform i_Element)
    {
        if (i_Element is not RectTransform) return false;
        Graphic? hit = EventSystem.Of(World)?.RaycastUi(Middle(i_Element));
        for (Transform? t = hit?.Transform; t is not null; t = t.Parent)
            if (t == i_Element) return true;
        return false;
    }

    private static Vector2 Middle(Transform i_Element) => ((RectTransform)i_Element).GetScreenRect().Center;
}

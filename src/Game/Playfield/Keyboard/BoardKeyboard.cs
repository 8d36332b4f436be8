using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Feedback;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Twins;
using Hatchmerge.Game.Progression;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Playfield.Keyboard;

/// <summary>
/// The board by keyboard: the arrow keys move a highlighted cursor from cell to cell (to the nearest
/// cell on the screen in that direction), Enter lifts the monster under it and Enter again drops it on
/// the cursor's cell by the drop rule of a touch; Escape puts a lifted monster back, Delete throws it in
/// the bin. The cursor shows from the first key; behind a blocking screen the keys do nothing.
/// </summary>
public class BoardKeyboard : Behaviour
{
    public const float k_Follow = 0.35f;
    public const float k_BobHeight = 0.05f;
    public const float k_BobPerSecond = 1.2f;

    /// <summary>The cursor's frame, moved over the cell under it.</summary>
    public Transform? m_Cursor;
    public TwinsGlow? m_Glow;
    /// <summary>True while a screen button has the keyboard's focus: Enter is then that button's.</summary>
    public Func<bool> m_IsButtonFocused = static () => false;

    private static readonly Vector2[] s_Directions = [new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f)];
    private static readonly Key[] s_ArrowKeys = [Key.Left, Key.Right, Key.Up, Key.Down];

    /// <summary>Whether a keyboard pick-up is held: the Escape of that moment belongs to it (it puts the monster back), not to the screens.</summary>
    private static readonly StaticValue<bool> s_IsHolding = new(false);

    private Cell? m_Over;
    private Monster? m_Held;

    /// <summary>True while any monster is lifted by the keyboard; the back key leaves that Escape to the board.</summary>
    public static bool IsAnyHolding => s_IsHolding.Value;

    /// <summary>The cell under the cursor, once a key has shown it.</summary>
    public Cell? Over => m_Over;
    /// <summary>The monster lifted by the keyboard, or none.</summary>
    public Monster? Held => m_Held;
    /// <summary>True while a monster is lifted by the keyboard (Escape then puts it back and does nothing else).</summary>
    public bool IsHolding => m_Held is not null;

    protected override void Start() => m_Cursor?.GameObject.SetActive(false);

    protected override void OnDisable()
    {
        // Off the board (a fight, the switch turned off): a lifted monster goes home.
        if (m_Held is not null) Drop(null);
    }

    protected override void Update()
    {
        InputState input = World.Input;
        if (!PlayerOptions.IsOn(World.Preferences, ePlayerOption.KeyboardPlay))
        {
            if (m_Held is not null) Drop(null);
            if (m_Cursor is { } hidden && hidden.GameObject.ActiveSelf) hidden.GameObject.SetActive(false);
            return;
        }
        if (m_Held is not null && (m_Held.m_State != Monster.eState.Drag || m_Held.Cell is null))
        {
            // A touch dropped it meanwhile.
            m_Held = null;
            s_IsHolding.Value = false;
            m_Glow?.Hide();
        }
        if (!IsBlocked())
        {
            for (int i = 0; i < s_ArrowKeys.Length; i++)
                if (input.GetKeyDown(s_ArrowKeys[i])) Move(s_Directions[i]);
            if (input.GetKeyDown(Key.Enter) && m_Over is not null && !m_IsButtonFocused()) Press();
            if (m_Held is not null && input.GetKeyDown(Key.Escape)) Drop(null);
            if (m_Held is not null && (input.GetKeyDown(Key.Delete) || input.GetKeyDown(Key.Backspace))) ThrowAway();
        }
        FollowCell();
    }

    /// <summary>Puts the cursor on a cell (a test, or the first key).</summary>
    public void Place(Cell i_Cell)
    {
        m_Over = i_Cell;
        m_Held?.HoverByKey(i_Cell);
        if (m_Cursor is null) return;
        if (!m_Cursor.GameObject.ActiveSelf)
        {
            m_Cursor.GameObject.SetActive(true);
            m_Cursor.Position = i_Cell.CenterPosition;
        }
    }

    private static bool IsBlocked() => !MenuManager.IsInstanceNull && MenuManager.Instance.IsBlockScreenOpen();

    private void Move(Vector2 i_Direction)
    {
        if (m_Over is null)
        {
            Place(FirstCell());
            return;
        }
        Cell? next = Nearest(m_Over, i_Direction);
        if (next is null) return;
        Place(next);
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Tap, 0.5f, 1.4f);
    }

    private void Press()
    {
        if (m_Held is not null)
        {
            Drop(m_Over!.m_Monster);
            return;
        }
        Monster? monster = m_Over!.m_Monster;
        if (monster is null || !monster.TryPickUpByKey()) return;
        m_Held = monster;
        s_IsHolding.Value = true;
        m_Glow?.Show(monster);
    }

    private void Drop(Monster? i_Target)
    {
        Monster held = m_Held!;
        m_Held = null;
        s_IsHolding.Value = false;
        held.DropByKey(i_Target);
        m_Glow?.Hide();
    }

    private void ThrowAway()
    {
        Monster held = m_Held!;
        Drop(null);
        Field.Instance.UseBin(held);
        TaskManager.IncrementTaskValue(eTaskType.RemoveKitty);
        TaskManager.IncrementTaskValue(eTaskType.RemoveKitty_Achievement);
    }

    /// <summary>The cursor glides to its cell and bobs a little there (still, with reduced motion).</summary>
    private void FollowCell()
    {
        if (m_Cursor is null || m_Over is null || !m_Cursor.GameObject.ActiveSelf) return;
        bool isStill = PlayerOptions.IsOn(World.Preferences, ePlayerOption.ReducedMotion);
        Vector3 target = m_Over.CenterPosition;
        target.Y += k_BobHeight * GentleWave.At(World, k_BobPerSecond);
        Vector3 p = m_Cursor.Position;
        m_Cursor.Position = isStill ? target : p + (target - p) * k_Follow;
    }

    /// <summary>The first revealed cell with a monster, else the first cell of the board.</summary>
    private static Cell FirstCell()
    {
        Field field = Field.Instance;
        List<Cell> revealed = field.m_RevealedCells;
        for (int i = 0; i < revealed.Count; i++)
            if (revealed[i].m_Monster is { IsEmpty: false }) return revealed[i];
        return revealed.Count > 0 ? revealed[0] : field.m_Cells[0];
    }

    /// <summary>
    /// The cell nearest on the screen in a direction (y down), within 60° of it; distance across the
    /// direction counts double, so a straight neighbour wins over a diagonal one.
    /// </summary>
    private Cell? Nearest(Cell i_From, Vector2 i_Direction)
    {
        Camera? camera = Camera.Main(World);
        if (camera is null) return null;
        Vector2 from = Screen(camera, i_From);
        List<Cell> cells = Field.Instance.m_Cells;
        Cell? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < cells.Count; i++)
        {
            Cell cell = cells[i];
            if (cell == i_From || !cell.GameObject.ActiveInHierarchy) continue;
            Vector2 d = Screen(camera, cell) - from;
            float along = Vector2.Dot(d, i_Direction);
            float length = d.Length();
            if (length < 1f || along < length * 0.5f) continue;
            float score = along + 2f * MathF.Sqrt(MathF.Max(0f, length * length - along * along));
            if (score >= bestScore) continue;
            bestScore = score;
            best = cell;
        }
        return best;
    }

    private static Vector2 Screen(Camera i_Camera, Cell i_Cell)
    {
        Vector3 p = i_Camera.WorldToScreenPoint(i_Cell.CenterPosition);
        return new Vector2(p.X, p.Y);
    }
}

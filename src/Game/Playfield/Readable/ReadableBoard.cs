using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Board;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Playfield.Readable;

/// <summary>
/// The board readable without colour: each monster level's badge takes a shape of its own (a circle, a
/// triangle, a square, a diamond, a star, a pill, a clover) around its number, and the floors differ by
/// pattern: stripes on a locked cell, dots on one on offer, a plain tile with an inner frame once bought.
/// It follows the cells after their own late update, changing a piece only when a cell's state changed.
/// </summary>
[ExecutionOrder(100)]
public class ReadableBoard : Behaviour
{
    public const int k_Plain = -1;

    private enum eFloor { Unknown, Locked, OnOffer, Open }

    public Cell[] m_Cells = [];
    /// <summary>Per cell: the pieces of the badge's own disc (rim and face), shown at level 0 and with the switch off.</summary>
    public GameObject[][] m_PlainBadges = [];
    /// <summary>Per cell, per level: the badge shape for that level (none for level 0, the disc).</summary>
    public GameObject?[][] m_BadgeShapes = [];
    /// <summary>Per cell: the dots of a cell on offer and the frame of a bought one.</summary>
    public GameObject[] m_OfferDots = [];
    public GameObject[] m_OpenFrames = [];

    private int[] m_ShownLevel = [];
    private eFloor[] m_ShownFloor = [];
    private bool m_WasOn;

    protected override void Awake()
    {
        m_ShownLevel = new int[m_Cells.Length];
        m_ShownFloor = new eFloor[m_Cells.Length];
        Array.Fill(m_ShownLevel, int.MinValue);
        m_WasOn = !IsOn();
    }

    /// <summary>The badge shape showing on a cell: its level, or <see cref="k_Plain"/> for the plain disc.</summary>
    public int ShownShape(int i_Cell) => m_ShownLevel[i_Cell];

    protected override void LateUpdate()
    {
        bool isOn = IsOn();
        bool isSwitched = isOn != m_WasOn;
        m_WasOn = isOn;
        for (int i = 0; i < m_Cells.Length; i++)
        {
            Cell cell = m_Cells[i];
            int level = isOn && cell.m_MonsterLevelRoot is { ActiveSelf: true } ? cell.MonsterLevel : k_Plain;
            if (level < 0 || level >= m_BadgeShapes[i].Length || m_BadgeShapes[i][level] is null) level = k_Plain;
            if (isSwitched || level != m_ShownLevel[i]) ShowBadge(i, level);
            eFloor floor = cell.IsUnlocked ? eFloor.Open : cell.m_BuyRoot is { ActiveSelf: true } ? eFloor.OnOffer : eFloor.Locked;
            if (isSwitched || floor != m_ShownFloor[i]) ShowFloor(i, isOn ? floor : eFloor.Unknown, floor);
        }
    }

    private bool IsOn() => PlayerOptions.IsOn(World.Preferences, ePlayerOption.ShapesAndPatterns);

    private void ShowBadge(int i_Cell, int i_Level)
    {
        m_ShownLevel[i_Cell] = i_Level;
        GameObject?[] shapes = m_BadgeShapes[i_Cell];
        for (int l = 0; l < shapes.Length; l++)
        {
            GameObject? shape = shapes[l];
            if (shape is not null && shape.ActiveSelf != (l == i_Level)) shape.SetActive(l == i_Level);
        }
        GameObject[] plain = m_PlainBadges[i_Cell];
        for (int p = 0; p < plain.Length; p++) SetShown(plain[p], i_Level == k_Plain);
    }

    /// <summary>With the switch off (<paramref name="i_Pattern"/> unknown) the floors are as the cell draws them: stripes whenever locked.</summary>
    private void ShowFloor(int i_Cell, eFloor i_Pattern, eFloor i_Actual)
    {
        m_ShownFloor[i_Cell] = i_Actual;
        Cell cell = m_Cells[i_Cell];
        SetShown(m_OfferDots[i_Cell], i_Pattern == eFloor.OnOffer);
        SetShown(m_OpenFrames[i_Cell], i_Pattern == eFloor.Open);
        bool isStriped = i_Pattern == eFloor.Unknown ? i_Actual != eFloor.Open : i_Pattern == eFloor.Locked;
        SetShown(cell.m_InactiveLines, isStriped);
    }

    private static void SetShown(GameObject? i_Object, bool i_IsShown)
    {
        if (i_Object is not null && i_Object.ActiveSelf != i_IsShown) i_Object.SetActive(i_IsShown);
    }
}

/*
 * Creates the two keyboard controllers and the markers they move: a cursor modelled from 3D pieces
 * for the board, and a UI outline for the focused button. Build makes each controller with its
 * marker, then gives each a delegate that asks about the other's state. The board's object hangs
 * under the board area, while the buttons' object stands on its own, so hiding the board leaves
 * the button focus alone. Only the board controller is returned.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Keyboard;
using Hatchmerge.Game.Playfield.Twins;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.UI.Keyboard;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Keyboard play: the board's cursor (a glowing square frame with a bouncing arrow over the cell) on
/// "Board Keyboard" under the board, so it goes away with the board in a fight, and the button focus
/// ring on "Button Keyboard", which serves every screen.
/// </summary>
public static class KeyboardPlayBuilder
{
    public const string k_BoardName = "Board Keyboard";
    public const string k_CursorName = "Keyboard Cursor";
    public const string k_ButtonsName = "Button Keyboard";
    public const string k_RingName = "Focus Ring";
    public static readonly Color CursorColor = new(1f, 0.42f, 0.72f);
    public static readonly Color CursorLight = new(1f, 0.86f, 0.95f);
    public static readonly Color RingColor = new(1f, 0.88f, 0.25f);

    /// <summary>
    /// The glow is optional and is handed on as it comes, null included; the board area is
    /// required, since the cursor's object is parented to it.
    /// </summary>
    public static BoardKeyboard Build(World i_World, GameObject i_BoardArea, TwinsGlow? i_Glow)
    {
        var boardObject = new GameObject(k_BoardName, i_World);
        boardObject.Transform.SetParent(i_BoardArea.Transform, worldPositionStays: false);
        BoardKeyboard board = boardObject.AddComponent<BoardKeyboard>();
        board.m_Cursor = BuildCursor(boardObject.Transform);
        board.m_Glow = i_Glow;

        var buttonsObject = new GameObject(k_ButtonsName, i_World);
        ButtonKeyboard buttons = buttonsObject.AddComponent<ButtonKeyboard>();
        buttons.m_Ring = BuildRing(buttonsObject.Transform);
        buttons.m_RingHome = buttonsObject.Transform;
        // Both components must exist before this pair of links. The lambdas capture the components
        // and read the property when called, so each side sees the other's present state and not
        // the state at build time.
        buttons.m_IsBoardHolding = () => board.IsHolding;
        board.m_IsButtonFocused = () => buttons.HasFocus;
        return board;
    }

    /// <summary>Four rounded bars round the tile's edge, a lighter inner line, and an arrow pointing down at the cell.</summary>
    private static Transform BuildCursor(Transform i_Parent)
    {
        BoardLook look = BoardLook.Of(i_Parent.GameObject.World);
        Material edge = look.Plain(CursorColor, 0.45f);
        Material light = look.Plain(CursorLight, 0.6f);
        Transform cursor = ModelParts.Group(i_Parent, k_CursorName, Vector3.Zero);
        // Half a tile plus 0.02 puts the centre line of the bars just outside the tile's edge.
        const float half = CellLookBuilder.k_TileSize * 0.5f + 0.02f;
        for (int side = 0; side < 4; side++)
        {
            // Sides 0 and 1 run along X at minus and plus half in Z; sides 2 and 3 run along Z at
            // minus and plus half in X.
            bool isAcross = side < 2;
            float sign = side % 2 == 0 ? -1f : 1f;
            Vector3 place = isAcross ? new Vector3(0f, 0.03f, sign * half) : new Vector3(sign * half, 0.03f, 0f);
            // The extra 0.1 equals a bar's thickness, so each bar reaches the outer face of its
            // neighbours and the corners close without a notch.
            Vector3 size = isAcross ? new Vector3(half * 2f + 0.1f, 0.07f, 0.1f) : new Vector3(0.1f, 0.07f, half * 2f + 0.1f);
            ModelParts.Piece(cursor, "Edge", PrimitiveMesh.RoundedBox, edge, place, size).CornerRadius = 0.5f;
            // The light strip is moved in by 0.07 and is 0.035 wide, so its outer side lies at
            // half - 0.0525, just clear of the edge bar's inner side at half - 0.05. Changing one
            // width means checking the other.
            Vector3 inner = isAcross ? new Vector3(0f, 0.05f, sign * (half - 0.07f)) : new Vector3(sign * (half - 0.07f), 0.05f, 0f);
            Vector3 innerSize = isAcross ? new Vector3(half * 2f - 0.16f, 0.02f, 0.035f) : new Vector3(0.035f, 0.02f, half * 2f - 0.16f);
            ModelParts.Piece(cursor, "Light", PrimitiveMesh.RoundedBox, light, inner, innerSize).CornerRadius = 0.5f;
        }
        // Half a turn about X tips the cone over so that it points at the cell; the stem above it
        // needs no turn.
        Quaternion down = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        ModelParts.Piece(cursor, "Arrow", PrimitiveMesh.Cone, edge, new Vector3(0f, 1.35f, 0f), new Vector3(0.26f, 0.3f, 0.26f), down);
        ModelParts.Piece(cursor, "Arrow Stem", PrimitiveMesh.Cylinder, edge, new Vector3(0f, 1.6f, 0f), new Vector3(0.11f, 0.26f, 0.11f));
        return cursor;
    }

    /// <summary>A golden outline of four rounded bars with a soft glow, laid round a button when it takes the focus.</summary>
    private static RectTransform BuildRing(Transform i_Home)
    {
        // The bars are anchored to the ring's sides in the order top, bottom, left, right, so the
        // outline follows whatever size the ring is given while its thickness stays 14.
        RectTransform ring = UiObject.CreateRect(k_RingName, i_Home);
        Bar(ring, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -14f), Vector2.Zero);
        Bar(ring, Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, 14f));
        Bar(ring, Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(14f, 0f));
        Bar(ring, new Vector2(1f, 0f), Vector2.One, new Vector2(-14f, 0f), Vector2.Zero);
        return ring;
    }

    /// <summary>
    /// The anchors stretch a bar along one side and meet on the other axis, where the offsets alone
    /// give the thickness. The corner radius of 7 is half of 14, which makes the ends fully round.
    /// </summary>
    private static void Bar(RectTransform i_Ring, Vector2 i_AnchorMin, Vector2 i_AnchorMax, Vector2 i_OffsetMin, Vector2 i_OffsetMax)
    {
        RectTransform bar = UiObject.CreateRect("Bar", i_Ring);
        bar.SetAnchors(i_AnchorMin, i_AnchorMax);
        bar.OffsetMin = i_OffsetMin;
        bar.OffsetMax = i_OffsetMax;
        UiLayout.Rounded(bar, RingColor, 7f).Shadow = UiLayout.SoftShadow(0f, 14f, 0.5f);
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Merge;
using Hatchmerge.Game.UI.Hud;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The merge board on the platform: "Cells" (every cell of the board data, laid out on the grid),
/// "Field Center" and the board manager "Field" as the last child, so the cells are set up and listening
/// before the board restores them. In the HUD's merge root: the bin and the auto-merge label. Build it
/// after the monster template is registered (every cell's monster is a copy of it) and after the HUD.
/// </summary>
public static class FieldBuilder
{
    public const string k_CellsName = "Cells";
    public const string k_CenterName = "Field Center";
    public const string k_FieldName = "Field";
    public const string k_BinName = "Bin";
    public const string k_AutoMergeName = "Auto Merge";
    /// <summary>Screen area of the bin in fractions of the screen (y from the bottom): right of the hatch button, above the awards button.</summary>
    public static readonly Vector2 BinAreaMin = new(0.76f, 0.235f);
    public static readonly Vector2 BinAreaMax = new(0.97f, 0.325f);

    public static Field Build(World i_World, GameObject i_BoardArea, HUDManager? i_Hud)
    {
        ArgumentNullException.ThrowIfNull(i_BoardArea);
        BoardCellPlace[] places = CheckedPlaces();
        Transform area = i_BoardArea.Transform;
        float surface = BoardBackdropBuilder.k_SurfaceTop;

        Transform cellsRoot = Child(i_World, area, k_CellsName, Vector3.Zero);
        var cells = new List<Cell>(places.Length);
        foreach (BoardCellPlace place in places) cells.Add(CellLookBuilder.Build(cellsRoot, place.m_X, place.m_Z, surface));
        Transform center = Child(i_World, area, k_CenterName, new Vector3(0f, surface + CellLookBuilder.k_TileHeight, 0f));

        var fieldObject = new GameObject(k_FieldName, i_World);
        fieldObject.Transform.SetParent(area, worldPositionStays: false);
        Field field = fieldObject.AddComponent<Field>();
        field.m_Cells = cells;
        field.m_CellsRoot = cellsRoot;
        field.m_FieldCenter = center;
        field.MoveCells();
        KeyboardPlayBuilder.Build(i_World, i_BoardArea, TwinsGlowBuilder.Build(area, cells));
        ReadableBoardBuilder.Build(area, cells);

        if (i_Hud is not null)
        {
            Transform mergeRoot = i_Hud.GameObject.FindChild(HUDManager.k_MergeRootName)?.Transform ?? i_Hud.Transform;
            BinLookBuilder.Build(mergeRoot, k_BinName, BinAreaMin, BinAreaMax);
            BuildAutoMerge(mergeRoot);
        }
        return field;
    }

    /// <summary>The board data, checked against the unlock entries: a content error stops the start.</summary>
    private static BoardCellPlace[] CheckedPlaces()
    {
        var errors = new List<string>();
        ContentCrossCheck.CheckBoard(GameConfig.Instance, "content", errors);
        if (errors.Count > 0) throw new ContentException(errors);
        return GameConfig.Instance.Board.Cells;
    }

    /// <summary>The auto-merge controller with its label over the hatch button, hidden until a boost runs.</summary>
    private static void BuildAutoMerge(Transform i_MergeRoot)
    {
        RectTransform holder = UiLayout.Place(i_MergeRoot, k_AutoMergeName, UiLayout.Bottom, new Vector2(0f, 680f), new Vector2(560f, 90f));
        RectTransform labelRect = UiLayout.Fill(holder, "Label");
        UiLayout.Rounded(labelRect, UiPalette.Ink.WithAlpha(0.8f), 45f).Shadow = UiLayout.SoftShadow(6f, 12f, 0.25f);
        RectTransform textRect = UiLayout.Fill(labelRect, "Text", 20f, 4f, 20f, 0f);
        UiLayout.Label(textRect, "AUTO MERGE", 54f, UiPalette.Hex("#FFE173")).Outlined(UiPalette.Ink, 4f);
        labelRect.GameObject.SetActive(false);
        holder.GameObject.AddComponent<AutoMergeController>().m_AutoMergeText = labelRect.GameObject;
    }

    private static Transform Child(World i_World, Transform i_Parent, string i_Name, Vector3 i_Position)
    {
        var go = new GameObject(i_Name, i_World);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        go.Transform.LocalPosition = i_Position;
        return go.Transform;
    }
}

/*
 * Adds the extra marks that let a board be read by shape and pattern, then gathers them in one
 * ReadableBoard component. Build visits the cells once and makes each cell's badge shapes, dots
 * and frame, storing them in arrays that share the cell's index. BadgeShape stacks two calls of
 * Layer, a rim and a face, and Layer picks the outline from the monster level. The marks start
 * inactive, and the component receives them together with the plain badge parts.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Readable;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The shapes and patterns of <see cref="ReadableBoard"/>: on every cell, a badge shape per monster level
/// below the top (the top level has its golden MAX badge) laid in the badge's plane behind its number,
/// a grid of dots for a cell on offer and an inner frame for a bought one, all hidden until needed.
/// </summary>
public static class ReadableBoardBuilder
{
    public const string k_Name = "Readable Board";
    public const string k_DotsName = "Offer Dots";
    public const string k_FrameName = "Open Frame";
    /// <summary>
    /// Length of each cell's shape array, not the number of shapes: levels 1 to 6 get one, and slot
    /// 0 stays null so that a level can be used directly as the index.
    /// </summary>
    public const int k_ShapedLevels = 7;
    public static readonly Color DotColor = new(0.93f, 0.58f, 0.10f);
    public static readonly Color FrameColor = new(0.62f, 0.84f, 0.56f);

    // The badge's plane leans back towards the camera, as the disc does.
    private static readonly Quaternion s_FacingCamera = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 40f * MathF.PI / 180f);
    /// <summary>
    /// A turn of 45 degrees about the vertical axis, which stands a square on its corner.
    /// </summary>
    private static readonly Quaternion s_Quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);

    /// <summary>
    /// Expects each cell to have its level root already, with children named Rim and Face. An empty
    /// list still gives a board, with empty arrays.
    /// </summary>
    public static ReadableBoard Build(Transform i_Parent, List<Cell> i_Cells)
    {
        World world = i_Parent.GameObject.World;
        BoardLook look = BoardLook.Of(world);
        int count = i_Cells.Count;
        var plains = new GameObject[count][];
        var shapes = new GameObject?[count][];
        var dots = new GameObject[count];
        var frames = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            Cell cell = i_Cells[i];
            Transform badge = cell.m_MonsterLevelRoot!.Transform;
            plains[i] = [badge.GameObject.FindChild("Rim")!, badge.GameObject.FindChild("Face")!];
            shapes[i] = new GameObject?[k_ShapedLevels];
            for (int level = 1; level < k_ShapedLevels; level++) shapes[i][level] = BadgeShape(badge, look, level);
            // Height for the dots and the frame, taken from the cell's centre point, or from the
            // cell's own transform when it has none.
            float top = (cell.m_CenterPosition ?? cell.Transform).LocalPosition.Y;
            dots[i] = Dots(cell.Transform, look, top);
            frames[i] = Frame(cell.Transform, look, top);
        }
        var go = new GameObject(k_Name, world);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        ReadableBoard board = go.AddComponent<ReadableBoard>();
        // Copies the list, so cells added to or removed from it later do not shift the indexes
        // shared with the arrays below.
        board.m_Cells = [.. i_Cells];
        board.m_PlainBadges = plains;
        board.m_BadgeShapes = shapes;
        board.m_OfferDots = dots;
        board.m_OpenFrames = frames;
        return board;
    }

    /// <summary>One level's shape: a dark rim and a white face, the face a little nearer the camera.</summary>
    private static GameObject BadgeShape(Transform i_Badge, BoardLook i_Look, int i_Level)
    {
        Transform shape = ModelParts.Group(i_Badge, "Shape " + i_Level, Vector3.Zero);
        shape.LocalRotation = s_FacingCamera;
        Layer(shape, i_Look.Plain(BoardLook.BadgeRim), 0f, 1.22f, i_Level);
        Layer(shape, i_Look.Plain(BoardLook.Badge), 0.014f, 1f, i_Level);
        shape.GameObject.SetActive(false);
        return shape.GameObject;
    }

    /// <summary>
    /// Builds one outline in the flat XZ plane of the shape. Only X and Z are scaled, so the rim at
    /// 1.22 spreads beyond the face without getting thicker. The scale also chooses the object's
    /// name: above 1 it is the rim.
    /// </summary>
    private static void Layer(Transform i_Shape, Material i_Material, float i_Lift, float i_Scale, int i_Level)
    {
        Transform layer = ModelParts.Group(i_Shape, i_Scale > 1f ? "Rim" : "Face", new Vector3(0f, i_Lift, i_Lift * 0.8f));
        layer.LocalScale = new Vector3(i_Scale, 1f, i_Scale);
        float s = 0.2f;
        Quaternion alongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Quaternion alongMinusZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        switch (i_Level)
        {
            case 1: // a triangle: a flattened cone lying in the plane
                // The turn lays the cone's height along minus Z, away from the camera, and brings
                // its thin 0.05 side upright, so a flat triangle faces the viewer.
                Piece(layer, PrimitiveMesh.Cone, i_Material, Vector3.Zero, new Vector3(s * 1.35f, s * 1.2f, 0.05f), alongMinusZ);
                break;
            case 2: // a square
                Piece(layer, PrimitiveMesh.RoundedBox, i_Material, Vector3.Zero, new Vector3(s * 1.1f, 0.05f, s * 1.1f), Quaternion.Identity).CornerRadius = 0.15f;
                break;
            case 3: // a diamond
                Piece(layer, PrimitiveMesh.RoundedBox, i_Material, Vector3.Zero, new Vector3(s * 1.05f, 0.05f, s * 1.05f), s_Quarter).CornerRadius = 0.15f;
                break;
            case 4: // a six-pointed star: two triangles
                Piece(layer, PrimitiveMesh.Cone, i_Material, Vector3.Zero, new Vector3(s * 1.3f, s * 1.15f, 0.05f), alongMinusZ);
                Piece(layer, PrimitiveMesh.Cone, i_Material, Vector3.Zero, new Vector3(s * 1.3f, s * 1.15f, 0.05f), alongZ);
                break;
            case 5: // a wide pill
                // The right-hand rotation applies first: it swings the long axis onto X, then
                // alongZ lays the thin side along the plane's normal. In the other order the pill
                // would run along Z and stand on its edge.
                Piece(layer, PrimitiveMesh.Capsule, i_Material, Vector3.Zero, new Vector3(s * 0.8f, s * 1.45f, 0.05f), alongZ * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
                break;
            default: // a four-leaf clover
                // Four discs sit 0.064 from the centre at 0, 90, 180 and 270 degrees. Build
                // reaches this case with level 6.
                for (int k = 0; k < 4; k++)
                {
                    float a = k * MathF.PI / 2f;
                    Piece(layer, PrimitiveMesh.Cylinder, i_Material, new Vector3(MathF.Cos(a) * s * 0.32f, 0f, MathF.Sin(a) * s * 0.32f), new Vector3(s * 0.7f, 0.05f, s * 0.7f), Quaternion.Identity);
                }
                break;
        }
    }

    /// <summary>A three-by-three grid of round golden dots over the tile.</summary>
    private static GameObject Dots(Transform i_Cell, BoardLook i_Look, float i_Top)
    {
        // The lift of 0.004 keeps the dots' centre plane off the tile's top, so the two do not lie
        // at the same height.
        Transform dots = ModelParts.Group(i_Cell, k_DotsName, new Vector3(0f, i_Top + 0.004f, 0f));
        Material dot = i_Look.Plain(DotColor, 0.1f);
        for (int x = -1; x <= 1; x++)
            for (int z = -1; z <= 1; z++)
                Piece(dots, PrimitiveMesh.Cylinder, dot, new Vector3(x * 0.28f, 0f, z * 0.28f), new Vector3(0.12f, 0.01f, 0.12f), Quaternion.Identity);
        dots.GameObject.SetActive(false);
        return dots.GameObject;
    }

    /// <summary>A thin square frame just inside the tile's edge.</summary>
    private static GameObject Frame(Transform i_Cell, BoardLook i_Look, float i_Top)
    {
        Transform frame = ModelParts.Group(i_Cell, k_FrameName, new Vector3(0f, i_Top + 0.004f, 0f));
        Material edge = i_Look.Plain(FrameColor);
        // Distance from the tile's centre to the middle of each bar, which leaves 0.08 between
        // that line and the tile's edge.
        const float half = CellLookBuilder.k_TileSize * 0.5f - 0.08f;
        for (int side = 0; side < 4; side++)
        {
            // Sides 0 and 1 run along X at minus and plus half in Z; sides 2 and 3 run along Z at
            // minus and plus half in X.
            bool isAcross = side < 2;
            float sign = side % 2 == 0 ? -1f : 1f;
            Vector3 place = isAcross ? new Vector3(0f, 0f, sign * half) : new Vector3(sign * half, 0f, 0f);
            // The extra 0.04 is one bar width: each end reaches 0.02 past the neighbouring bar's
            // middle line, so the corners close without a notch.
            Vector3 size = isAcross ? new Vector3(half * 2f + 0.04f, 0.01f, 0.04f) : new Vector3(0.04f, 0.01f, half * 2f + 0.04f);
            Piece(frame, PrimitiveMesh.RoundedBox, edge, place, size, Quaternion.Identity).CornerRadius = 0.5f;
        }
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }

    /// <summary>
    /// Hands back the renderer so that callers can round the corners of box pieces; the other
    /// callers ignore it.
    /// </summary>
    private static MeshRenderer Piece(Transform i_Parent, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation) =>
        ModelParts.Piece(i_Parent, "Piece", i_Mesh, i_Material, i_Position, i_Scale, i_Rotation);
}

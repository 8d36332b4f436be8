using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Effects;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// Builds one board cell: a rounded floor tile on a darker lip, the lock stripes, the stand point with
/// the cell's monster, the level badge and the maximum-level badge at the tile's front corner, and the
/// coin, diamond and video price tags. The tile's top sits at <c>i_SurfaceY + k_TileHeight</c>.
/// </summary>
public static class CellLookBuilder
{
    public const float k_TileSize = 0.96f;
    public const float k_TileHeight = 0.14f;
    public const string k_BaseName = "Tile";
    public const string k_CenterName = "Center";
    public const string k_LinesName = "Lock Lines";
    public const string k_LevelName = "Level";
    public const string k_MaxLevelName = "Max Level";
    public const string k_BuyName = "Buy";
    public const string k_BuyCashName = "Buy Cash";
    public const string k_BuyDiamondName = "Buy Diamond";
    public const string k_BuyRVName = "Buy RV";

    // Icons and badges lean back towards the camera, which looks down at 50°.
    private static readonly Quaternion s_FacingCamera = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 40f * MathF.PI / 180f);
    private static readonly Quaternion s_Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -50f * MathF.PI / 180f);
    private static readonly Vector3 s_BadgeCorner = new(-0.32f, 0f, 0.30f);

    /// <summary>A cell at grid place (<paramref name="i_X"/>, <paramref name="i_Z"/>) under <paramref name="i_Parent"/>, holding a fresh empty monster from the monster template.</summary>
    public static Cell Build(Transform i_Parent, int i_X, int i_Z, float i_SurfaceY)
    {
        World world = i_Parent.GameObject.World;
        BoardLook look = BoardLook.Of(world);
        var go = new GameObject("Cell (" + i_X + "," + i_Z + ")", world);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        Transform t = go.Transform;
        float top = i_SurfaceY + k_TileHeight;

        Piece(t, "Tile Lip", PrimitiveMesh.RoundedBox, look.Plain(BoardLook.TileLip), new Vector3(0f, i_SurfaceY + 0.04f, 0.025f), new Vector3(k_TileSize + 0.02f, 0.08f, k_TileSize + 0.03f)).CornerRadius = 0.2f;
        MeshRenderer tile = Piece(t, k_BaseName, PrimitiveMesh.RoundedBox, look.Inactive, new Vector3(0f, i_SurfaceY + k_TileHeight * 0.5f, 0f), new Vector3(k_TileSize, k_TileHeight, k_TileSize));
        tile.CornerRadius = 0.2f;

        Transform center = Group(t, k_CenterName, new Vector3(0f, top, 0f));
        GameObject monster = CreateMonster(world);
        monster.Transform.SetParent(center, worldPositionStays: false);

        Cell cell = go.AddComponent<Cell>();
        cell.m_X = i_X;
        cell.m_Z = i_Z;
        cell.m_Base = tile;
        cell.m_CenterPosition = center;
        cell.m_Monster = monster.GetComponent<Monster>();
        cell.m_ActiveMaterial = look.Active;
        cell.m_InactiveMaterial = look.Inactive;
        cell.m_PurchaseMaterial = look.Purchase;
        cell.m_FromMaterial = look.From;
        cell.m_ToMaterial = look.To;
        cell.m_InactiveLines = BuildLockLines(t, look, top);
        cell.m_UnlockVFX = FieldEffectFactory.CreateUnlockEffect(center);
        BuildLevelBadge(t, look, top, cell);
        BuildMaxBadge(t, look, top, cell);
        BuildPriceTags(t, look, top, cell);
        return cell;
    }

    /// <summary>
    /// A copy of the monster pool's template, the one hatched monsters come from, so a board monster and
    /// a hatched one are alike. The scene is still being built, so the pool manager is looked up in the
    /// world rather than through its registration.
    /// </summary>
    private static GameObject CreateMonster(World i_World)
    {
        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is not null && pools.PoolItemsDefinition.TryGetValue(ePoolType.Monster, out PoolConfig? config))
        {
            PoolTemplate? template = config.UseList ? (config.TemplateList.Count > 0 ? config.TemplateList[0] : null) : config.Template;
            if (template?.Invoke(i_World) is { } made) return made;
        }
        return MonsterTemplate.Create(i_World);
    }

    /// <summary>Three soft diagonal stripes across the tile.</summary>
    private static GameObject BuildLockLines(Transform i_Cell, BoardLook i_Look, float i_Top)
    {
        Transform lines = Group(i_Cell, k_LinesName, new Vector3(0f, i_Top + 0.004f, 0f));
        lines.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        Material stripe = i_Look.Plain(BoardLook.Lines);
        for (int i = -1; i <= 1; i++)
        {
            float length = i == 0 ? 1.0f : 0.62f;
            Piece(lines, "Stripe", PrimitiveMesh.RoundedBox, stripe, new Vector3(i * 0.3f, 0f, 0f), new Vector3(0.11f, 0.01f, length)).CornerRadius = 0.5f;
        }
        return lines.GameObject;
    }

    /// <summary>A white disc with the level number, at the tile's front left corner.</summary>
    private static void BuildLevelBadge(Transform i_Cell, BoardLook i_Look, float i_Top, Cell i_Target)
    {
        Transform root = Group(i_Cell, k_LevelName, s_BadgeCorner + new Vector3(0f, i_Top + 0.06f, 0f));
        Piece(root, "Rim", PrimitiveMesh.Cylinder, i_Look.Plain(BoardLook.BadgeRim), Vector3.Zero, new Vector3(0.3f, 0.05f, 0.3f), s_FacingCamera);
        Piece(root, "Face", PrimitiveMesh.Cylinder, i_Look.Plain(BoardLook.Badge), new Vector3(0f, 0.012f, 0.01f), new Vector3(0.25f, 0.05f, 0.25f), s_FacingCamera);
        WorldText number = Text(root, "Number", new Vector3(0f, 0.03f, 0.04f), 0.24f, BoardLook.Ink, Color.White);
        number.OutlineWidth = 0f;
        i_Target.m_MonsterLevelRoot = root.GameObject;
        i_Target.m_MonsterLevel = number;
        root.GameObject.SetActive(false);
    }

    /// <summary>A golden star badge with "MAX" for a monster at the top level.</summary>
    private static void BuildMaxBadge(Transform i_Cell, BoardLook i_Look, float i_Top, Cell i_Target)
    {
        Transform root = Group(i_Cell, k_MaxLevelName, s_BadgeCorner + new Vector3(0.06f, i_Top + 0.06f, 0f));
        Piece(root, "Rim", PrimitiveMesh.RoundedBox, i_Look.Plain(BoardLook.GoldDark), Vector3.Zero, new Vector3(0.44f, 0.24f, 0.06f), s_Upright).CornerRadius = 0.5f;
        Piece(root, "Face", PrimitiveMesh.RoundedBox, i_Look.Plain(BoardLook.Gold, 0.15f), new Vector3(0f, 0.01f, 0.02f), new Vector3(0.38f, 0.18f, 0.06f), s_Upright).CornerRadius = 0.5f;
        WorldText caption = Text(root, "Caption", new Vector3(0f, 0.02f, 0.06f), 0.15f, Color.White, BoardLook.GoldDark);
        caption.Text = "MAX";
        i_Target.m_MaxLevelRoot = root.GameObject;
        root.GameObject.SetActive(false);
    }

    /// <summary>The holder of the three price tags, floating over the tile's middle.</summary>
    private static void BuildPriceTags(Transform i_Cell, BoardLook i_Look, float i_Top, Cell i_Target)
    {
        // Raised and set back a little, so that a tall monster on the cell in front hides as little of it as possible.
        Transform buy = Group(i_Cell, k_BuyName, new Vector3(0f, i_Top + 0.3f, -0.06f));
        Transform cash = Group(buy, k_BuyCashName, Vector3.Zero);
        TagBack(cash, i_Look);
        CoinIcon(cash, i_Look, new Vector3(-0.27f, 0.02f, 0.03f));
        WorldText cashPrice = PriceText(cash);

        Transform diamond = Group(buy, k_BuyDiamondName, Vector3.Zero);
        TagBack(diamond, i_Look);
        DiamondIcon(diamond, i_Look, new Vector3(-0.27f, 0.02f, 0.03f));
        WorldText diamondPrice = PriceText(diamond);

        Transform video = Group(buy, k_BuyRVName, Vector3.Zero);
        VideoIcon(video, i_Look);

        i_Target.m_BuyRoot = buy.GameObject;
        i_Target.m_BuyCashRoot = cash.GameObject;
        i_Target.m_BuyDiamondRoot = diamond.GameObject;
        i_Target.m_BuyRVRoot = video.GameObject;
        i_Target.m_Prices = [cashPrice, diamondPrice];
        buy.GameObject.SetActive(false);
    }

    private static void TagBack(Transform i_Tag, BoardLook i_Look) =>
        Piece(i_Tag, "Back", PrimitiveMesh.RoundedBox, i_Look.Plain(BoardLook.TagBack), Vector3.Zero, new Vector3(0.9f, 0.34f, 0.05f), s_Upright).CornerRadius = 0.5f;

    private static WorldText PriceText(Transform i_Tag)
    {
        WorldText price = Text(i_Tag, "Price", new Vector3(0.1f, 0.03f, 0.05f), 0.26f, Color.White, BoardLook.Ink);
        price.OutlineWidth = 0.1f;
        return price;
    }

    /// <summary>A gold coin with a lighter face, turned to the camera.</summary>
    private static void CoinIcon(Transform i_Tag, BoardLook i_Look, Vector3 i_Position)
    {
        Transform icon = Group(i_Tag, "Coin", i_Position);
        Piece(icon, "Rim", PrimitiveMesh.Cylinder, i_Look.Plain(BoardLook.GoldDark), Vector3.Zero, new Vector3(0.26f, 0.05f, 0.26f), s_FacingCamera);
        Piece(icon, "Face", PrimitiveMesh.Cylinder, i_Look.Plain(BoardLook.CoinFace, 0.1f), new Vector3(0f, 0.012f, 0.012f), new Vector3(0.19f, 0.04f, 0.19f), s_FacingCamera);
    }

    /// <summary>A cut gem: two cones base to base, the upper one paler.</summary>
    private static void DiamondIcon(Transform i_Tag, BoardLook i_Look, Vector3 i_Position)
    {
        Transform icon = Group(i_Tag, "Diamond", i_Position);
        Piece(icon, "Crown", PrimitiveMesh.Cone, i_Look.Plain(BoardLook.DiamondLight, 0.2f), new Vector3(0f, 0.06f, 0f), new Vector3(0.32f, 0.12f, 0.32f), Quaternion.Identity);
        Piece(icon, "Pavilion", PrimitiveMesh.Cone, i_Look.Plain(BoardLook.Diamond, 0.1f), new Vector3(0f, -0.08f, 0f), new Vector3(0.32f, 0.18f, 0.32f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
    }

    /// <summary>A pink screen with a white play triangle: watch a video.</summary>
    private static void VideoIcon(Transform i_Tag, BoardLook i_Look)
    {
        Piece(i_Tag, "Screen", PrimitiveMesh.RoundedBox, i_Look.Plain(BoardLook.Video, 0.1f), Vector3.Zero, new Vector3(0.46f, 0.32f, 0.07f), s_Upright).CornerRadius = 0.3f;
        Quaternion pointRight = s_Upright * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        Piece(i_Tag, "Play", PrimitiveMesh.Cone, i_Look.Plain(Color.White, 0.2f), new Vector3(0.02f, 0.03f, 0.04f), new Vector3(0.16f, 0.16f, 0.03f), pointRight);
    }

    private static WorldText Text(Transform i_Parent, string i_Name, Vector3 i_Position, float i_Size, Color i_Color, Color i_Outline)
    {
        Transform t = Group(i_Parent, i_Name, i_Position);
        WorldText text = t.GameObject.AddComponent<WorldText>();
        text.FontSize = i_Size;
        text.Color = i_Color;
        text.OutlineColor = i_Outline;
        return text;
    }

    private static Transform Group(Transform i_Parent, string i_Name, Vector3 i_Position) => ModelParts.Group(i_Parent, i_Name, i_Position);

    private static MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Scale) =>
        ModelParts.Piece(i_Parent, i_Name, i_Mesh, i_Material, i_Position, i_Scale);

    private static MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation) =>
        ModelParts.Piece(i_Parent, i_Name, i_Mesh, i_Material, i_Position, i_Scale, i_Rotation);
}

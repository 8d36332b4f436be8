/*
 * Builds one pooled fighter and fills in the fields of its FightMonster. It comes out looking like
 * a player's fighter, but the materials of both teams are stored on it, so one pooled object can
 * serve either side by swapping materials. The ring belongs to the root, while the whole health
 * display hangs from one bar group that FaceCamera turns. No creature model is added here.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Playfield.Visuals;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The pooled fighter: an empty stand for the model the fight puts on it, a ring on the ground in the
/// team's colour, and an overhead bar turned to the camera — a level badge beside a health bar in the
/// team's colour on a dark rounded back.
/// </summary>
internal static class FighterFactory
{
    public const string k_Name = "Fight Monster";
    public const string k_BarName = "Overhead Bar";
    public const float k_BarWidth = 0.62f;
    private const float k_BarHeight = 0.11f;

    public static readonly Color PlayerColor = new(0.3f, 0.86f, 0.42f);
    public static readonly Color OpponentColor = new(1f, 0.36f, 0.4f);
    public static readonly Color PlayerRing = new(0.35f, 0.72f, 1f);
    public static readonly Color OpponentRing = new(1f, 0.32f, 0.38f);
    private static readonly Color s_PlayerPanel = new(0.24f, 0.56f, 1f);
    private static readonly Color s_OpponentPanel = new(0.93f, 0.25f, 0.33f);
    private static readonly Color s_BarBack = new(0.2f, 0.15f, 0.32f);

    public static GameObject Create(World i_World)
    {
        var root = new GameObject(k_Name, i_World);
        FightMonster fighter = root.AddComponent<FightMonster>();
        ModelMaterials materials = ModelMaterials.Of(i_World);

        MeshRenderer ring = ModelParts.Piece(root.Transform, "Team Ring", PrimitiveMesh.Torus, materials.Get(PlayerRing, 0.35f, i_Unlit: true),
            new Vector3(0f, 0.02f, 0f), new Vector3(0.85f, 0.25f, 0.85f));
        fighter.m_TeamRing = ring;
        // Despite their names the "Sprite" fields hold materials. The player's is read back from
        // the piece just built; the opponent's is fetched with the same settings so that only the
        // colour differs.
        fighter.m_PlayerRingSprite = ring.Material;
        fighter.m_OpponentRingSprite = materials.Get(OpponentRing, 0.35f, i_Unlit: true);

        Transform bar = ModelParts.Group(root.Transform, k_BarName, new Vector3(0f, 1f, 0f));
        bar.GameObject.AddComponent<FaceCamera>();
        MeshRenderer back = ModelParts.Piece(bar, "Back", PrimitiveMesh.RoundedBox, materials.Get(s_BarBack, 0f, i_Unlit: true),
            Vector3.Zero, new Vector3(k_BarWidth + 0.06f, k_BarHeight + 0.06f, 0.02f));
        back.CornerRadius = 0.5f;
        // The pieces of the bar are layered along negative z, the side shown to the camera: back
        // at 0, fill at -0.015, level panel at -0.03, number at -0.06. Bringing them to the same
        // depth would make them cut into each other.
        Transform fillHolder = ModelParts.Group(bar, "Fill Holder", new Vector3(0.02f, 0f, -0.015f));
        MeshRenderer fill = ModelParts.Piece(fillHolder, "Fill", PrimitiveMesh.RoundedBox, materials.Get(PlayerColor, 0.2f, i_Unlit: true),
            Vector3.Zero, new Vector3(k_BarWidth - 0.04f, k_BarHeight, 0.02f));
        fill.CornerRadius = 0.5f;
        fighter.m_HealthFillImage = fill;
        // Must equal the x scale given to the fill above, 0.62 - 0.04 = 0.58, as this is the width
        // the fighter takes for full health.
        fighter.m_HealthFillWidth = k_BarWidth - 0.04f;
        fighter.m_PlayerHPBarSprite = fill.Material;
        fighter.m_OpponentHPBarSprite = materials.Get(OpponentColor, 0.2f, i_Unlit: true);

        // The quarter turn points the cylinder's flat end at the camera, so it reads as a disc.
        // Its centre is at x = -0.31 - 0.06 = -0.37, just beyond the back's left edge at -0.34, so
        // the badge overlaps the end of the bar. The number below repeats this x and has to move
        // with it.
        MeshRenderer panel = ModelParts.Piece(bar, "Level Panel", PrimitiveMesh.Cylinder, materials.Get(s_PlayerPanel, 0.1f, i_Unlit: true),
            new Vector3(-0.5f * k_BarWidth - 0.06f, 0f, -0.03f), new Vector3(0.24f, 0.02f, 0.24f), ModelParts.Euler(90f, 0f, 0f));
        fighter.m_LevelPanel = panel;
        fighter.m_PlayerLevelPanelSprite = panel.Material;
        fighter.m_OpponentLevelPanelSprite = materials.Get(s_OpponentPanel, 0.1f, i_Unlit: true);

        Transform number = ModelParts.Group(bar, "Level", new Vector3(-0.5f * k_BarWidth - 0.06f, 0f, -0.06f));
        WorldText level = number.GameObject.AddComponent<WorldText>();
        level.FontSize = 0.17f;
        level.Color = Color.White;
        level.OutlineWidth = 0.12f;
        fighter.m_LevelText = level;
        // Covers the bar, the badge and the number but not the ring, so the overhead display can
        // be switched off on its own.
        fighter.m_UIRoot = bar.GameObject;
        return root;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Fight.Matchmaking.Figures;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Effects;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The 3D stage of a versus screen, hung in front of the main camera: a backdrop split on a slant into
/// the player's blue and the opponent's pink, soft rays turning behind the VS badge, two pedestals with a
/// character figure each, and a confetti burst over each of them.
/// </summary>
internal static class VersusStageBuilder
{
    public const string k_PlayerSpotName = "Player Spot";
    public const string k_OpponentSpotName = "Opponent Spot";
    public const string k_RaysSpotName = "Rays Spot";
    /// <summary>How far in front of the camera the figures stand; the backdrop is a little further.</summary>
    private const float k_Depth = 6f;
    private const float k_BackdropDepth = 3f;
    private const int k_RayCount = 14;

    private static readonly Color s_PlayerSide = UiPalette.Hex("#8ED3FF");
    private static readonly Color s_OpponentSide = UiPalette.Hex("#FF9CB4");
    private static readonly Color s_Divider = UiPalette.Hex("#FFF6D6");
    private static readonly Color s_Ray = new(1f, 1f, 1f, 0.2f);

    public static VersusStage? Build(VersusScreenBase i_Screen)
    {
        World world = i_Screen.World;
        Camera? camera = Camera.Main(world) ?? world.FindObjectOfType<Camera>(includeInactive: true);
        if (camera is null) return null;
        ModelMaterials materials = ModelMaterials.Of(world);

        var root = new GameObject(i_Screen.GameObject.Name + " Stage", world);
        root.Transform.SetParent(camera.Transform, worldPositionStays: false);
        root.Transform.LocalPosition = new Vector3(0f, 0f, k_Depth);
        // Turned to face the camera: +X is screen right, +Y up, +Z towards the eye.
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        VersusStage stage = root.AddComponent<VersusStage>();
        var content = new GameObject("Content", world);
        content.Transform.SetParent(root.Transform, worldPositionStays: false);

        var faded = new List<MeshRenderer>();
        Transform split = ModelParts.Group(content.Transform, "Backdrop", new Vector3(0f, 0f, -k_BackdropDepth));
        split.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f);
        faded.Add(Slab(split, "Player Side", materials.Get(s_PlayerSide, 0f, i_Unlit: true), new Vector3(-7f, 0f, 0f), new Vector3(14f, 40f, 0.1f)));
        faded.Add(Slab(split, "Opponent Side", materials.Get(s_OpponentSide, 0f, i_Unlit: true), new Vector3(7f, 0f, 0f), new Vector3(14f, 40f, 0.1f)));
        faded.Add(Slab(split, "Divider", materials.Get(s_Divider, 0f, i_Unlit: true), new Vector3(0f, 0f, 0.08f), new Vector3(0.22f, 40f, 0.1f)));

        Transform rays = ModelParts.Group(content.Transform, "Rays", Vector3.Zero);
        Material ray = materials.Get(s_Ray, 0f, i_Unlit: true);
        for (int i = 0; i < k_RayCount; i++)
        {
            Transform arm = ModelParts.Group(rays, "Ray", Vector3.Zero);
            arm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.Tau / k_RayCount);
            // The cone's tip sits on the centre and its base far out: a wedge of light.
            faded.Add(ModelParts.Piece(arm, "Wedge", PrimitiveMesh.Cone, ray, new Vector3(0f, -6f, 0f), new Vector3(1.5f, 12f, 0.01f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI)));
        }

        Transform group = i_Screen.m_CanvasGroup?.Transform ?? i_Screen.Transform;
        stage.m_Screen = i_Screen;
        stage.m_Camera = camera;
        stage.m_Content = content;
        stage.m_Rays = rays;
        stage.m_Faded = [.. faded];
        stage.m_PlayerSpot = group.FindDeep(k_PlayerSpotName) as RectTransform;
        stage.m_OpponentSpot = group.FindDeep(k_OpponentSpotName) as RectTransform;
        stage.m_RaysSpot = group.FindDeep(k_RaysSpotName) as RectTransform;
        stage.m_PlayerStand = Stand(content.Transform, "Player Stand", s_PlayerSide, 22f, materials, out MatchmakingCharacter player, out stage.m_PlayerConfetti);
        stage.m_OpponentStand = Stand(content.Transform, "Opponent Stand", s_OpponentSide, -22f, materials, out MatchmakingCharacter opponent, out stage.m_OpponentConfetti);
        stage.m_Player = player;
        stage.m_Opponent = opponent;
        i_Screen.m_Player = player;
        i_Screen.m_Opponent = opponent;
        content.SetActive(false);
        return stage;
    }

    private static MeshRenderer Slab(Transform i_Parent, string i_Name, Material i_Material, Vector3 i_Position, Vector3 i_Scale) =>
        ModelParts.Piece(i_Parent, i_Name, PrimitiveMesh.Cube, i_Material, i_Position, i_Scale);

    /// <summary>A pedestal with a figure on it, tipped towards the camera so its top shows, and turned to face the middle.</summary>
    private static Transform Stand(Transform i_Parent, string i_Name, Color i_Side, float i_Yaw, ModelMaterials i_Materials, out MatchmakingCharacter o_Figure, out ParticleSystem o_Confetti)
    {
        Transform stand = ModelParts.Group(i_Parent, i_Name, Vector3.Zero);
        stand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        Color rim = Color.Lerp(i_Side, new Color(0.23f, 0.18f, 0.36f), 0.35f).WithAlpha(1f);
        ModelParts.Piece(stand, "Pedestal", PrimitiveMesh.Cylinder, i_Materials.Get(rim), new Vector3(0f, -0.16f, 0f), new Vector3(1.7f, 0.32f, 1.5f));
        ModelParts.Piece(stand, "Pedestal Top", PrimitiveMesh.Cylinder, i_Materials.Get(Color.Lerp(i_Side, Color.White, 0.55f).WithAlpha(1f), 0.15f), new Vector3(0f, 0.01f, 0f), new Vector3(1.5f, 0.04f, 1.32f));
        Transform turn = ModelParts.Group(stand, "Turn", Vector3.Zero);
        turn.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i_Yaw * MathF.PI / 180f);
        o_Figure = CharacterModelBuilder.Build(stand.GameObject.World, turn, "Figure");

        // Thrown up from in front of the chest, so the pieces rain down over the figure, not behind the header.
        Transform burst = ModelParts.Group(stand, "Confetti", new Vector3(0f, CharacterModelBuilder.k_Height * 0.5f, 0.7f));
        o_Confetti = burst.GameObject.AddComponent<ParticleSystem>();
        o_Confetti.Material = i_Materials.Get(Color.White);
        ParticlePresets.UnlockConfetti(o_Confetti);
        o_Confetti.UseUnscaledTime = true;
        o_Confetti.MaxParticles = 60;
        o_Confetti.BurstCount = 60;
        o_Confetti.StartLifetime = new Engine.Curves.MinMaxCurve(1.2f, 1.9f);
        o_Confetti.ConeAngle = 55f;
        o_Confetti.StartSpeed = new Engine.Curves.MinMaxCurve(2.6f, 4.4f);
        o_Confetti.StartSize = new Engine.Curves.MinMaxCurve(0.1f, 0.2f);
        return stand;
    }
}

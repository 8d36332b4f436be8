using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The fight scene, off to the side of the board: "Fight" (always on: the phase's controller, the crowd,
/// the developer key) and under it "Fight Root" with the arenas and the two teams and their spawn
/// markers; plus the fight's pools. Call after the managers and the earn messages' pools exist.
/// </summary>
internal static class FightSceneBuilder
{
    public const int k_MarkersPerSide = 20;
    /// <summary>The arena's centre: well clear of the board, so the camera glides from one to the other.</summary>
    public static readonly Vector3 ArenaCenter = new(40f, 0f, 0f);
    private static readonly Vector3 s_CameraOffset = new(0f, 0f, -0.45f);
    private static readonly float[] s_Columns = [0f, -0.8f, 0.8f, -1.6f, 1.6f];
    private static readonly float[] s_Rows = [1.3f, 1.8f, 2.3f, 2.8f];

    public static FightPhaseController Build(World i_World, FadeScreen? i_Fade)
    {
        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is not null) FightEffectsBuilder.Register(pools);

        var fight = new GameObject(SceneNames.k_Fight, i_World);
        fight.Transform.Position = ArenaCenter;
        var root = new GameObject(SceneNames.k_FightRoot, i_World);
        root.Transform.SetParent(fight.Transform, worldPositionStays: false);

        FightPhaseController phase = fight.AddComponent<FightPhaseController>();
        phase.m_Root = root;
        phase.m_Arenas = ArenaBuilder.BuildAll(root.Transform);
        phase.m_PlayerController = Team<PlayerFightController>(root.Transform, SceneNames.k_PlayerFightController, 1f);
        phase.m_OpponentController = Team<OpponentFightController>(root.Transform, SceneNames.k_OpponentFightController, -1f);
        phase.m_BoardCameraPoint = CameraRigBuilder.Target;
        phase.m_ArenaCameraPoint = ArenaCenter + s_CameraOffset;

        FightCrowd crowd = fight.AddComponent<FightCrowd>();
        crowd.m_PlayerController = phase.m_PlayerController;
        crowd.m_OpponentController = phase.m_OpponentController;
        crowd.m_Center = ArenaCenter;
        crowd.m_HalfSize = ArenaBuilder.WalkableHalfSize;

        fight.AddComponent<FightShortcut>().m_FadeScreen = i_Fade;
        root.SetActive(false);
        return phase;
    }

    /// <summary>A team with its markers: rows from the centre line outwards, each row from the middle out.</summary>
    private static T Team<T>(Transform i_Root, string i_Name, float i_Side) where T : FightController, new()
    {
        var go = new GameObject(i_Name, i_Root.GameObject.World);
        go.Transform.SetParent(i_Root, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(0f, BoardBackdropBuilder.k_SurfaceTop, 0f);
        T team = go.AddComponent<T>();
        for (int i = 0; i < k_MarkersPerSide; i++)
        {
            var marker = new GameObject("Start Point " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), go.World);
            marker.Transform.SetParent(go.Transform, worldPositionStays: false);
            float row = s_Rows[i / s_Columns.Length % s_Rows.Length];
            marker.Transform.LocalPosition = new Vector3(s_Columns[i % s_Columns.Length] + (i / s_Columns.Length % 2) * 0.3f, 0f, row * i_Side);
            team.m_StartPoints.Add(marker.AddComponent<FightStartPoint>());
        }
        return team;
    }
}

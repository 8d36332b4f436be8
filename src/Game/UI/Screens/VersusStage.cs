using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Fight.Matchmaking.Figures;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The 3D half of a versus screen: a split backdrop with turning rays in front of the camera and the two
/// figures on their pedestals, each standing on a spot the screen lays out. It shows while its screen
/// shows, fades with it, pops the figures in and throws confetti over the side expected to win.
/// </summary>
public class VersusStage : Behaviour
{
    private const float k_RaySpeed = 0.25f;

    public MenuScreenBase? m_Screen;
    public Camera? m_Camera;
    public GameObject? m_Content;
    public RectTransform? m_PlayerSpot;
    public RectTransform? m_OpponentSpot;
    public RectTransform? m_RaysSpot;
    public Transform? m_PlayerStand;
    public Transform? m_OpponentStand;
    public Transform? m_Rays;
    public MatchmakingCharacter? m_Player;
    public MatchmakingCharacter? m_Opponent;
    public ParticleSystem? m_PlayerConfetti;
    public ParticleSystem? m_OpponentConfetti;
    /// <summary>Backdrop parts whose opacity follows the screen's.</summary>
    public MeshRenderer[] m_Faded = [];

    private float m_RayAngle;
    private bool m_Covering;

    /// <summary>How many stages cover the view in a world; scene labels wait until none does.</summary>
    private sealed class Cover
    {
        public int Count;
    }

    public bool IsShowing => m_Content is { ActiveSelf: true };

    protected override void LateUpdate()
    {
        CanvasGroup? group = m_Screen?.m_CanvasGroup;
        float alpha = m_Screen is { GameObject.ActiveSelf: true } && group is not null ? group.Alpha : 0f;
        bool show = alpha > 0.001f && m_Camera is not null;
        if (m_Content is null) return;
        if (show != m_Content.ActiveSelf)
        {
            m_Content.SetActive(show);
            SetCovering(show);
            if (show) Cheer();
        }
        if (!show) return;

        Fade(alpha);
        float pop = PopScale(alpha);
        Place(m_PlayerStand, m_PlayerSpot, pop);
        Place(m_OpponentStand, m_OpponentSpot, pop);
        if (m_Rays is not null)
        {
            m_RayAngle += World.Time.UnscaledDeltaTime * k_RaySpeed;
            if (m_RaysSpot is not null) m_Rays.Position = SpotPoint(m_RaysSpot.GetScreenRect().Center) + m_Camera!.Forward * 2.9f;
            m_Rays.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, m_RayAngle);
        }
    }

    protected override void OnDisable()
    {
        SetCovering(false);
        m_Content?.SetActive(false);
    }

    /// <summary>
    /// Board labels (level badges, earn messages) are drawn over the 3D picture without depth, so they are
    /// switched off while a stage hides the board.
    /// </summary>
    private void SetCovering(bool i_Covering)
    {
        if (m_Covering == i_Covering) return;
        m_Covering = i_Covering;
        Cover? cover = World.GetService<Cover>();
        if (cover is null)
        {
            cover = new Cover();
            World.SetService(cover);
        }
        cover.Count += i_Covering ? 1 : -1;
        RenderSettings.Of(World).DrawWorldTexts = cover.Count <= 0;
    }

    /// <summary>Confetti over the side whose figure cheers.</summary>
    private void Cheer()
    {
        bool playerCheers = m_Player?.m_Animator?.Act is eCharacterAct.Winner or eCharacterAct.ChallengeWin or eCharacterAct.Win;
        (playerCheers ? m_PlayerConfetti : m_OpponentConfetti)?.Play();
    }

    private void Fade(float i_Alpha)
    {
        // Once fully shown the backdrop is opaque again: drawn with depth, it hides the board behind it.
        Color tint = i_Alpha >= 0.999f ? Color.White : Color.White.WithAlpha(i_Alpha);
        for (int i = 0; i < m_Faded.Length; i++) m_Faded[i].Tint = tint;
    }

    /// <summary>An overshooting grow as the screen fades in (and a shrink as it fades out).</summary>
    private static float PopScale(float i_Alpha)
    {
        float t = i_Alpha - 1f;
        const float k_Back = 1.9f;
        return MathF.Max(0.01f, 1f + (k_Back + 1f) * t * t * t + k_Back * t * t);
    }

    /// <summary>Stands a figure on the bottom middle of its spot, as tall as the spot.</summary>
    private void Place(Transform? i_Stand, RectTransform? i_Spot, float i_Pop)
    {
        if (i_Stand is null || i_Spot is null || m_Camera is null) return;
        UiRect rect = i_Spot.GetScreenRect();
        i_Stand.Position = SpotPoint(new Vector2(rect.Center.X, rect.YMax));
        float unitsPerPixel = WorldUnitsPerPixel();
        float scale = rect.Height * unitsPerPixel / CharacterModelBuilder.k_Height * i_Pop;
        i_Stand.LocalScale = new Vector3(scale);
    }

    private Vector3 SpotPoint(Vector2 i_Screen) => m_Camera!.ScreenToWorldPoint(new Vector3(i_Screen, Transform.LocalPosition.Z));

    private float WorldUnitsPerPixel()
    {
        int height = Math.Max(1, World.Screen.Height);
        return 2f * m_Camera!.OrthographicSize / height;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Ads.Network;
using RZ.Game.UI;
using TovrelSDKSlim;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Advertising: the mediation adapter with its three sub-adapters under the ads manager, the simulated
/// network (a world service) with its driver, and the ads canvas above every screen: the full-screen ad,
/// the countdown before an interstitial, and the banner strip at the bottom.
/// </summary>
internal static class AdsBuilder
{
    public const int k_SortingOrder = 1500;
    public const string k_CanvasName = "Ads Canvas";
    public const string k_BannerCanvasName = "Ads Banner Canvas";
    public const string k_PresenterName = "Ads Presenter";
    public const string k_NetworkName = "Simulated Ad Network";
    public const string k_PreviewName = "Interstitial Preview";
    public const string k_PreviewCountName = "Count";

    public static void Build(World i_World, AdsManager i_Ads)
    {
        AdsMediationEditor settings = GameSettings.Instance.AdsMediation;
        i_Ads.RemoteConfigTimeoutSeconds = settings.RemoteConfigTimeoutSeconds;
        i_Ads.BannerDelayStart = settings.BannerDelayStart;
        i_Ads.AutoShowBanner = settings.AutoShowBanner;
        i_Ads.ShowInterstitialPreview = settings.ShowInterstitialPreview;

        GameObject mediation = Child(i_Ads.GameObject, nameof(MAXMediation));
        MAXMediation max = mediation.AddComponent<MAXMediation>();
        Child(mediation, nameof(MAXBanner)).AddComponent<MAXBanner>();
        Child(mediation, nameof(MAXInterstitial)).AddComponent<MAXInterstitial>();
        Child(mediation, nameof(MAXRewardVideo)).AddComponent<MAXRewardVideo>();
        i_Ads.IMediationNetwork = max;

        var network = new SimulatedAdNetwork(new SimulatedAdSettings(settings.SimulatedLoadDelaySeconds, settings.SimulatedLoadFailureShare,
            settings.SimulatedAdLengthSeconds, settings.SimulatedInitDelaySeconds), i_World.Random.Seed);
        i_World.SetService<IAdSdk>(network);
        new GameObject(k_NetworkName, i_World).AddComponent<SimulatedAdNetworkDriver>().m_Network = network;

        // Each ad picture has its own canvas, switched on only while it shows, so the frames without ads
        // carry no extra canvas.
        SimulatedAdScreen screen = new GameObject(k_PresenterName, i_World).AddComponent<SimulatedAdScreen>();
        screen.m_Network = network;
        network.Presenter = screen;
        AdScreenBuilder.Build(Canvas(i_World, k_CanvasName, k_SortingOrder), Canvas(i_World, k_BannerCanvasName, k_SortingOrder - 1), screen);
        i_Ads.AdsInterstitialPreview = BuildPreview(Canvas(i_World, k_PreviewName, k_SortingOrder + 1));
    }

    private static Transform Canvas(World i_World, string i_Name, int i_SortingOrder)
    {
        Canvas canvas = UiObject.CreateCanvas(i_Name, i_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        return canvas.Transform;
    }

    /// <summary>The countdown before an interstitial: a big bouncing number on an orange disc over a dim.</summary>
    private static AdsInterstitialPreview BuildPreview(Transform i_Canvas)
    {
        RectTransform root = UiLayout.Fill(i_Canvas, "Panel");
        ScreenKit.Dim(root, 0.55f);
        ScreenKit.Sunburst(root, new Vector2(0f, 60f), 900f, UiPalette.Hex("#FFE9A8"));
        RectTransform disc = UiLayout.Place(root, "Disc", UiLayout.Center, new Vector2(0f, 60f), new Vector2(360f, 360f));
        disc.Pivot = UiLayout.Center;
        UiLayout.Circle(disc, UiPalette.Orange.Lip).Shadow = UiLayout.SoftShadow(16f, 30f, 0.4f);
        RectTransform face = UiLayout.Fill(disc, "Face", 16f, 28f, 16f, 12f);
        UiLayout.Circle(face, UiPalette.Orange.Bottom);
        UiLayout.Circle(UiLayout.Fill(face, "Gloss", 60f, 170f, 60f, 20f), new Color(1f, 1f, 1f, 0.25f));
        Text count = UiLayout.Label(UiLayout.Fill(face, k_PreviewCountName), "3", 200f, Color.White).Outlined(UiPalette.Orange.Lip, 12f);
        ScreenKit.Caption(root, "Caption", "AD BREAK!", UiLayout.Center, new Vector2(0f, 330f), new Vector2(900f, 120f), 96f, Color.White).Outlined(UiPalette.Ink, 8f);
        ScreenKit.Caption(root, "Thanks", "Thanks for keeping the kitties fed", UiLayout.Center, new Vector2(0f, -210f), new Vector2(900f, 80f), 46f, UiPalette.CardFill).Outlined(UiPalette.Ink, 5f);
        ScreenKit.Pop(disc, 0.5f, 0f);

        AdsInterstitialPreview preview = i_Canvas.GameObject.AddComponent<AdsInterstitialPreview>();
        preview.m_Root = i_Canvas.GameObject;
        preview.m_CountText = count;
        i_Canvas.GameObject.SetActive(false);
        return preview;
    }

    private static GameObject Child(GameObject i_Parent, string i_Name)
    {
        var go = new GameObject(i_Name, i_Parent.World);
        go.Transform.SetParent(i_Parent.Transform, worldPositionStays: false);
        return go;
    }
}

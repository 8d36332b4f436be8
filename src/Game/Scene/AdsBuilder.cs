/*
 * Builds the advertising part of the game scene in one pass and hands the results to the
 * AdsManager it is given. Build first copies the settings, then creates the mediation adapters,
 * the simulated network with its driver, the ad and banner canvases, the countdown and the
 * placeholder ads. The simulated network is the shared piece: it is registered as the world's
 * IAdSdk service and also given to the driver and the screen. Canvas makes the root of every
 * overlay built here, and the sorting orders derived from k_SortingOrder decide which one covers
 * which. The banner backdrop is added only if the HUD canvas already exists in the world.
 */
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
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Advertising: the mediation adapter with its three sub-adapters under the ads manager, the simulated
/// network (a world service) with its driver, and the ads canvas above every screen: the full-screen ad,
/// the countdown before an interstitial, and the banner strip at the bottom.
/// </summary>
internal static class AdsBuilder
{
    /// <summary>
    /// The other ad canvases are placed relative to this value: banner 1499, full-screen ad 1500,
    /// countdown 1501, placeholders 1502. Changing it moves the whole stack together and keeps the
    /// order within it.
    /// </summary>
    public const int k_SortingOrder = 1500;
    public const string k_CanvasName = "Ads Canvas";
    public const string k_BannerCanvasName = "Ads Banner Canvas";
    public const string k_PresenterName = "Ads Presenter";
    public const string k_NetworkName = "Simulated Ad Network";
    public const string k_PreviewName = "Interstitial Preview";
    public const string k_PreviewCountName = "Count";

    public static void Build(World i_World, AdsManager i_Ads)
    {
        // The values are copied once, while the scene is built, so a later change to the settings
        // does not reach the manager through this code.
        AdsMediationEditor settings = GameSettings.Instance.AdsMediation;
        i_Ads.RemoteConfigTimeoutSeconds = settings.RemoteConfigTimeoutSeconds;
        i_Ads.BannerDelayStart = settings.BannerDelayStart;
        i_Ads.AutoShowBanner = settings.AutoShowBanner;
        i_Ads.ShowInterstitialPreview = settings.ShowInterstitialPreview;

        GameObject mediation = Child(i_Ads.GameObject, nameof(MAXMediation));
        // The mediation component and its three sub-adapters form a small tree below the manager's
        // object: the sub-adapters are children of the mediation object, not of the manager. The
        // manager receives the mediation component only after all three are in place.
        MAXMediation max = mediation.AddComponent<MAXMediation>();
        Child(mediation, nameof(MAXBanner)).AddComponent<MAXBanner>();
        Child(mediation, nameof(MAXInterstitial)).AddComponent<MAXInterstitial>();
        Child(mediation, nameof(MAXRewardVideo)).AddComponent<MAXRewardVideo>();
        i_Ads.IMediationNetwork = max;

        // The seed comes from the world's own random source, so two worlds with equal seeds give
        // their networks equal seeds. Load delay and failure share come from the same settings
        // object as the manager's values.
        var network = new SimulatedAdNetwork(new SimulatedAdSettings(settings.SimulatedLoadDelaySeconds, settings.SimulatedLoadFailureShare,
            settings.SimulatedAdLengthSeconds, settings.SimulatedInitDelaySeconds), i_World.Random.Seed);
        i_World.SetService<IAdSdk>(network);
        // The driver's field is filled after AddComponent returns, so it is still unset while
        // AddComponent itself runs.
        new GameObject(k_NetworkName, i_World).AddComponent<SimulatedAdNetworkDriver>().m_Network = network;

        // Each ad picture has its own canvas, switched on only while it shows, so the frames without ads
        // carry no extra canvas.
        SimulatedAdScreen screen = new GameObject(k_PresenterName, i_World).AddComponent<SimulatedAdScreen>();
        screen.m_Network = network;
        // Screen and network refer to each other: the screen holds the network, and the network
        // holds the screen as its presenter. Both links are set before AdScreenBuilder receives
        // the screen.
        network.Presenter = screen;
        AdScreenBuilder.Build(Canvas(i_World, k_CanvasName, k_SortingOrder), Canvas(i_World, k_BannerCanvasName, k_SortingOrder - 1), screen);
        // BuildPreview returns a component on an inactive object, so the manager's reference is
        // the handle by which the countdown is reached later.
        i_Ads.AdsInterstitialPreview = BuildPreview(Canvas(i_World, k_PreviewName, k_SortingOrder + 1));
        BuildPlaceholders(screen.GameObject.AddComponent<AdsScreensDummy>(), i_World);
        new GameObject(nameof(BannerHelpManager), i_World).AddComponent<BannerHelpManager>();
        // The HUD is looked up by name. With no HUD canvas at this moment the backdrop is left out
        // without an error, so the HUD has to be built before this method runs.
        if (i_World.Find(SceneNames.k_HudCanvas) is { } hud) BuildBackdrop(hud.Transform);
    }

    /// <summary>A soft strip along the bottom of the HUD behind the banner, sized to the standard banner height while one shows.</summary>
    private static void BuildBackdrop(Transform i_Hud)
    {
        RectTransform holder = UiLayout.Fill(i_Hud, nameof(AdsBannerBgPanel));
        RectTransform strip = UiLayout.Place(holder, "Backdrop", UiLayout.Bottom, Vector2.Zero, new Vector2(0f, 150f));
        strip.Pivot = new Vector2(0.5f, 0f);
        // The anchors span the full width at the bottom edge, so the strip's width follows its
        // holder. With such anchors SizeDelta.X is extra width, hence 0, while SizeDelta.Y is the
        // plain height of 150. It is set again here because changed anchors change what the size
        // means.
        strip.SetAnchors(new Vector2(0f, 0f), new Vector2(1f, 0f));
        strip.SizeDelta = new Vector2(0f, 150f);
        Hatchmerge.Engine.UI.Graphics.Image image = UiLayout.Rounded(strip, UiPalette.CardFill, 0f);
        image.Shape = Hatchmerge.Engine.UI.Graphics.ImageShape.Rectangle;
        holder.GameObject.AddComponent<AdsBannerBgPanel>().BannerBgPanelImage = image;
    }

    /// <summary>
    /// The testers' placeholder ads: a striped card saying which ad would play, with the buttons that end
    /// it (shown; watched or failed), each on its own canvas, switched on only while it shows.
    /// </summary>
    private static void BuildPlaceholders(AdsScreensDummy i_Dummy, World i_World)
    {
        // Both placeholders share order 1502, one above the countdown, so either one covers every
        // other canvas built here.
        Transform interstitial = Canvas(i_World, "Dummy Interstitial", k_SortingOrder + 2);
        RectTransform inner = Placeholder(interstitial, "TEST INTERSTITIAL", "A placeholder stands in for the ad network.");
        i_Dummy.InterstitialScreenCloseButton = PlaceholderButton(inner, "Dummy Interstitial Close", "CLOSE", new Vector2(0f, 130f), UiPalette.Blue);
        i_Dummy.InterstitialScreen = interstitial.GameObject;

        Transform video = Canvas(i_World, "Dummy Rewarded Video", k_SortingOrder + 2);
        // The variable is reused for the second card; from here on, new buttons land on the video
        // card and no longer on the interstitial one.
        inner = Placeholder(video, "TEST VIDEO", "End the video as watched or as failed.");
        i_Dummy.RewardVideoScreenCloseButton = PlaceholderButton(inner, "Dummy Video Watched", "WATCHED", new Vector2(0f, 300f), UiPalette.Green);
        // The two buttons are 190 apart and 160 high, which leaves a gap of 30 between them.
        i_Dummy.RewardVideoScreenFailButton = PlaceholderButton(inner, "Dummy Video Failed", "FAILED", new Vector2(0f, 110f), UiPalette.Red);
        i_Dummy.RewardVideoScreen = video.GameObject;
        // The canvases are switched off last, once their contents exist and the dummy component
        // holds its references to them.
        interstitial.GameObject.SetActive(false);
        video.GameObject.SetActive(false);
    }

    /// <summary>
    /// Returns the card's inner area, on which the callers place their buttons. The ribbon goes on
    /// that area's parent instead, so the rectangle ScreenKit.Card returns must have a parent.
    /// </summary>
    private static RectTransform Placeholder(Transform i_Canvas, string i_Title, string i_Line)
    {
        ScreenKit.Dim(i_Canvas, 0.75f);
        RectTransform inner = ScreenKit.Card(i_Canvas, Vector2.Zero, new Vector2(860f, 820f));
        ScreenKit.Ribbon(inner.Parent!, i_Title, UiPalette.Purple, 800f, i_FontSize: 64f);
        ScreenKit.Caption(inner, "Line", i_Line, UiLayout.Top, new Vector2(0f, -200f), new Vector2(760f, 140f), 46f, UiPalette.Ink).WordWrap = true;
        return inner;
    }

    private static ExtendedButton PlaceholderButton(RectTransform i_Inner, string i_Name, string i_Label, Vector2 i_Position, ButtonColors i_Colors)
    {
        ExtendedButton button = ChunkyButton.Create<ExtendedButton>(i_Inner, i_Name, i_Label, UiLayout.Bottom, i_Position, new Vector2(560f, 160f), i_Colors);
        // The placeholder adds its own click handler; hiding the screen must not take it away.
        button.ResetOnDisable = false;
        return button;
    }

    /// <summary>
    /// Returns the transform rather than the canvas, because callers only parent content to it or
    /// switch its object on and off.
    /// </summary>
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
        // The unequal insets let the lip colour of the disc behind show as a rim that is thicker
        // on one edge, which gives the disc its raised look.
        RectTransform face = UiLayout.Fill(disc, "Face", 16f, 28f, 16f, 12f);
        UiLayout.Circle(face, UiPalette.Orange.Bottom);
        UiLayout.Circle(UiLayout.Fill(face, "Gloss", 60f, 170f, 60f, 20f), new Color(1f, 1f, 1f, 0.25f));
        Text count = UiLayout.Label(UiLayout.Fill(face, k_PreviewCountName), "3", 200f, Color.White).Outlined(UiPalette.Orange.Lip, 12f);
        ScreenKit.Caption(root, "Caption", "AD BREAK!", UiLayout.Center, new Vector2(0f, 330f), new Vector2(900f, 120f), 96f, Color.White).Outlined(UiPalette.Ink, 8f);
        ScreenKit.Caption(root, "Thanks", "Thanks for keeping the kitties fed", UiLayout.Center, new Vector2(0f, -210f), new Vector2(900f, 80f), 46f, UiPalette.CardFill).Outlined(UiPalette.Ink, 5f);
        ScreenKit.Pop(disc, 0.5f, 0f);

        // The component sits on the same object it receives as its root, so switching the root off
        // also switches off the component's own object.
        AdsInterstitialPreview preview = i_Canvas.GameObject.AddComponent<AdsInterstitialPreview>();
        preview.m_Root = i_Canvas.GameObject;
        preview.m_CountText = count;
        i_Canvas.GameObject.SetActive(false);
        return preview;
    }

    /// <summary>
    /// Creates the object in the parent's world and attaches it with its local values kept, so it
    /// sits at the parent's origin.
    /// </summary>
    private static GameObject Child(GameObject i_Parent, string i_Name)
    {
        var go = new GameObject(i_Name, i_Parent.World);
        go.Transform.SetParent(i_Parent.Transform, worldPositionStays: false);
        return go;
    }
}

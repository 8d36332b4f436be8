/*
 * Builds the rating popup and its manager in one pass and leaves the popup hidden. Build lays the
 * panel out from back to front, keeps hold of the images, labels and buttons it will need, then
 * hands them to a RateUsPopUp component on the canvas. BuildStar and StarShape assemble a star
 * from rounded bars and circles, and BuildRays makes the burst behind the row. The popup is fully
 * wired before the manager receives it and selects the colour schema, and the panel is switched
 * off last.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.Layout;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The rate-us popup on a canvas of its own above the screens: a dimmed backdrop, a card with a ribbon
/// title, five chunky stars over a slowly turning sun-burst, and LATER / NO / RATE buttons; and the
/// interaction manager that holds it.
/// </summary>
internal static class RateUsPopupBuilder
{
    public const string k_CanvasName = "Rate Us Canvas";
    public const string k_PanelName = "Rate Us Panel";
    public const string k_LaterName = "Rate Later Button";
    public const string k_NoName = "Rate No Button";
    public const string k_YesName = "Rate Yes Button";
    /// <summary>
    /// Filled with the star's number counted from 1, so the objects are called Star 1 to Star 5.
    /// </summary>
    public const string k_StarName = "Star {0}";
    /// <summary>
    /// Lies above the menu canvas at 10 and below the quit question at 1500, so the quit question
    /// covers an open rating popup.
    /// </summary>
    public const int k_SortingOrder = 1400;
    public const string k_Title = "ENJOYING THE GAME?";
    public const string k_Prompt = "Tap the stars to rate us!";

    /// <summary>
    /// Sets both the number of stars and the width of their row. The spacing of 160 is written
    /// separately in the row width and in the star positions, and the two must agree.
    /// </summary>
    private const int k_StarCount = 5;
    private const float k_StarSize = 132f;

    /// <summary>Gold stars on a cream card, a pink ribbon and a green "rate" button.</summary>
    public static RateUsPopupSchema SunnySchema() => new()
    {
        PanelBg = UiPalette.CardFill,
        TitleBg = UiPalette.Pink.Bottom,
        StarOn = UiPalette.Coin,
        StarOff = UiPalette.Hex("#D9CCEB"),
        YesButtonBg = UiPalette.Green.Bottom,
        TitleTextColor = Color.White,
        YesButtonTextColor = Color.White,
    };

    public static InteractionManager Build(World i_World)
    {
        // SunnySchema makes a new object on each call, so one instance is kept here: the same
        // object goes into the popup's list and to SelectSchema.
        RateUsPopupSchema sunny = SunnySchema();
        Canvas canvas = UiObject.CreateCanvas(k_CanvasName, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        canvas.AddComponent<ForceCanvasRenderCameraSpace>();
        RectTransform panel = UiLayout.Fill(canvas.Transform, k_PanelName);
        panel.AddComponent<SafeArea>().IsDevelopment = DebugShortcuts.IsEnabled;
        // Made before the card so that it lies behind it, and it takes raycasts so that presses
        // beside the card stop here.
        UiLayout.Rounded(UiLayout.Fill(panel, "Dim"), UiPalette.Dim, 0f, i_Raycast: true).Shape = ImageShape.Rectangle;

        RectTransform card = UiLayout.Place(panel, "Card", UiLayout.Center, new Vector2(0f, 40f), new Vector2(900f, 980f));
        Image rim = UiLayout.Rounded(card, UiPalette.CardRim, 70f, i_Raycast: true);
        rim.Shadow = UiLayout.SoftShadow(24f, 44f, 0.35f);
        RectTransform inner = UiLayout.Fill(card, "Inner", 16f, 22f, 16f, 16f);
        Image panelBg = UiLayout.Gradient(inner, UiPalette.CardFill, UiPalette.CardBody, 58f);

        // The ribbon sits over the card's top edge.
        RectTransform ribbon = UiLayout.Place(card, "Title Ribbon", UiLayout.Top, new Vector2(0f, 70f), new Vector2(820f, 170f));
        // With the pivot on its top edge, the offset of 70 lifts the 170-high ribbon 70 above the
        // card and leaves 100 overlapping it.
        ribbon.Pivot = UiLayout.Top;
        Image ribbonLip = UiLayout.Rounded(ribbon, UiPalette.Pink.Lip, 60f);
        ribbonLip.Shadow = UiLayout.SoftShadow(12f, 22f, 0.3f);
        RectTransform ribbonFace = UiLayout.Fill(ribbon, "Face", 0f, 16f, 0f, 0f);
        Image titleBg = UiLayout.Gradient(ribbonFace, UiPalette.Pink.Top, UiPalette.Pink.Bottom, 56f);
        Text title = UiLayout.Label(UiLayout.Fill(ribbonFace, "Title"), k_Title, 72f, Color.White).Outlined(UiPalette.Pink.Lip, 7f);

        RectTransform prompt = UiLayout.Place(inner, "Prompt", UiLayout.Top, new Vector2(0f, -200f), new Vector2(800f, 90f));
        UiLayout.Label(prompt, k_Prompt, 58f, UiPalette.InkSoft);

        // Only a small hub for the rays to turn around. It shares its centre with the star row and
        // is made first, so the burst stays behind the stars.
        RectTransform burst = UiLayout.Place(inner, "Rays", UiLayout.Center, new Vector2(0f, 60f), new Vector2(10f, 10f));
        BuildRays(burst);

        // Five stars give a row 800 wide. Their centres fall at 80, 240, 400, 560 and 720, which
        // leaves half a step of 80 free at both ends.
        RectTransform row = UiLayout.Place(inner, "Stars", UiLayout.Center, new Vector2(0f, 60f), new Vector2(k_StarCount * 160f, 180f));
        var stars = new List<RateUsStar>(k_StarCount);
        var buttons = new List<ExtendedButton>(k_StarCount);
        for (int i = 0; i < k_StarCount; i++)
        {
            string name = string.Format(System.Globalization.CultureInfo.InvariantCulture, k_StarName, i + 1);
            (RateUsStar star, ExtendedButton button) = BuildStar(row, name, new Vector2(80f + 160f * i, 90f));
            stars.Add(star);
            buttons.Add(button);
            // The stars pop in from left to right, with delays from 0.14 for the first to 0.38 for
            // the fifth. The RATE button follows last at 0.42.
            PopOnEnable.Add(star, 0.14f + 0.06f * i, 0.2f);
        }

        ExtendedButton later = ChunkyButton.Create<ExtendedButton>(inner, k_LaterName, "LATER", UiLayout.Bottom, new Vector2(-200f, 280f), new Vector2(360f, 140f), UiPalette.Blue);
        ExtendedButton no = ChunkyButton.Create<ExtendedButton>(inner, k_NoName, "NO", UiLayout.Bottom, new Vector2(200f, 280f), new Vector2(360f, 140f), UiPalette.Red);
        ExtendedButton yes = ChunkyButton.Create<ExtendedButton>(inner, k_YesName, "RATE", UiLayout.Bottom, new Vector2(0f, 110f), new Vector2(560f, 160f), UiPalette.Green);
        PopOnEnable.Add(card, 0f, 0.7f).m_Duration = 0.36f;
        PopOnEnable.Add(later, 0.3f);
        PopOnEnable.Add(no, 0.35f);
        PopOnEnable add = PopOnEnable.Add(yes, 0.42f);
        add.m_Pulse = 0.04f;

        RateUsPopUp popup = canvas.AddComponent<RateUsPopUp>();
        // The popup component sits on the canvas while its root is the panel, so hiding the panel
        // leaves the component's own object active.
        popup.CanvasRoot = panel.GameObject;
        popup.ButtonLater = later;
        popup.ButtonNo = no;
        popup.ButtonYes = yes;
        popup.Stars = stars;
        popup.StarsButtons = buttons;
        popup.PanelBg = panelBg;
        popup.TitleBg = titleBg;
        popup.TitleText = title;
        popup.YesButtonBg = yes.GetComponent<Image>();
        // The label is looked up through the button's face. If either child is missing, the
        // reference becomes null and the build goes on.
        popup.YesButtonTextColor = yes.GameObject.FindChild(ChunkyButton.k_FaceName)?.FindChild(ChunkyButton.k_LabelName)?.GetComponent<Text>();
        popup.Schemas.Add(sunny);
        foreach (ExtendedButton button in (ReadOnlySpan<ExtendedButton>)[later, no, yes]) button.ResetOnDisable = false;
        foreach (ExtendedButton button in buttons) button.ResetOnDisable = false;

        // The manager gets an object of its own outside the canvas. The popup is assigned before
        // the schema is selected, so the selection has a popup to work with.
        InteractionManager manager = new GameObject(nameof(InteractionManager), i_World).AddComponent<InteractionManager>();
        manager.RateUsPopup = popup;
        manager.SelectSchema(sunny);
        // Switched off only after everything is wired. The pop-in components sit under this panel,
        // so showing it later enables them again.
        panel.GameObject.SetActive(false);
        return manager;
    }

    /// <summary>A soft sun-burst of rounded rays turning slowly behind the stars.</summary>
    private static void BuildRays(RectTransform i_Burst)
    {
        const int k_Rays = 12;
        for (int i = 0; i < k_Rays; i++)
        {
            RectTransform ray = UiLayout.Place(i_Burst, "Ray", UiLayout.Center, Vector2.Zero, new Vector2(90f, 420f));
            // The pivot at the middle of the short lower edge keeps that end on the hub, so the
            // rotation fans the rays outwards instead of crossing them at their middles.
            ray.Pivot = new Vector2(0.5f, 0f);
            // Twelve rays stand 30 degrees apart, from 0 to 330. The product is a float before the
            // division, so other ray counts also divide the circle evenly.
            ray.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0f, 0f, i * 360f / k_Rays));
            UiLayout.Rounded(ray, UiPalette.Coin.WithAlpha(0.22f), 45f);
        }
        SimpleRotator spin = i_Burst.GameObject.AddComponent<SimpleRotator>();
        spin.RotationVector = new Vector3(0f, 0f, 1f);
        spin.Speed = 18f;
    }

    /// <summary>A chunky five-armed star: a dark rim star behind a coloured one, pressed as a whole.</summary>
    private static (RateUsStar Star, ExtendedButton Button) BuildStar(RectTransform i_Row, string i_Name, Vector2 i_Position)
    {
        RectTransform root = UiLayout.Place(i_Row, i_Name, UiLayout.BottomLeft, i_Position, new Vector2(k_StarSize, k_StarSize));
        root.Pivot = UiLayout.Center;
        // An invisible circle takes the presses for the whole star, gaps between the arms
        // included; the visible pieces are made without asking for raycasts.
        Image hit = UiLayout.Circle(root, Color.White.WithAlpha(0f), i_Raycast: true);
        hit.Shadow = UiLayout.SoftShadow(8f, 14f, 0.25f);
        RateUsStar star = root.AddComponent<RateUsStar>();
        StarShape(root, "Rim", k_StarSize * 1.14f, UiPalette.CoinRim, null);
        // Only the body passes the star's part list, which receives five arms and a core. The rim
        // passes null and so stays out of that list.
        StarShape(root, "Body", k_StarSize, UiPalette.Coin, star.m_Parts);
        RectTransform shine = UiLayout.Place(root, "Shine", UiLayout.Center, new Vector2(-16f, 22f), new Vector2(34f, 22f));
        UiLayout.Rounded(shine, Color.White.WithAlpha(0.55f), 11f);
        ExtendedButton button = root.AddComponent<ExtendedButton>();
        return (star, button);
    }

    /// <summary>
    /// Draws one flat star of the given size: five bars turned in steps of 72 degrees around a
    /// shared centre, with a circle over their inner ends. Every measure is a fraction of the size,
    /// so the rim is the same star at 1.14 times the scale.
    /// </summary>
    private static void StarShape(RectTransform i_Parent, string i_Name, float i_Size, Color i_Color, List<Image>? i_Parts)
    {
        RectTransform shape = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, Vector2.Zero, new Vector2(i_Size, i_Size));
        shape.Pivot = UiLayout.Center;
        for (int arm = 0; arm < 5; arm++)
        {
            RectTransform rect = UiLayout.Place(shape, "Arm", UiLayout.Center, Vector2.Zero, new Vector2(i_Size * 0.3f, i_Size * 0.52f));
            rect.Pivot = new Vector2(0.5f, 0f);
            rect.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0f, 0f, arm * 72f));
            Image image = UiLayout.Rounded(rect, i_Color, i_Size * 0.1f);
            i_Parts?.Add(image);
        }
        // At size 132 the core is about 74 across and the arms reach about 69 from the centre, so
        // roughly 32 of each arm shows as a point.
        RectTransform core = UiLayout.Place(shape, "Core", UiLayout.Center, Vector2.Zero, new Vector2(i_Size * 0.56f, i_Size * 0.56f));
        core.Pivot = UiLayout.Center;
        Image coreImage = UiLayout.Circle(core, i_Color);
        i_Parts?.Add(coreImage);
    }
}

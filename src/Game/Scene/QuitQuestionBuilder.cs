using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Menu;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The quit question on a canvas of its own above the screens: a dimmed backdrop that keeps touches off
/// the game, a card asking "Quit?" and YES / NO buttons; and the Escape key that opens it.
/// </summary>
internal static class QuitQuestionBuilder
{
    public const string k_CanvasName = "Quit Canvas";
    public const int k_SortingOrder = 1500;

    public static QuitQuestion Build(World i_World)
    {
        Canvas canvas = UiObject.CreateCanvas(k_CanvasName, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        RectTransform panel = UiLayout.Fill(canvas.Transform, QuitQuestion.k_PanelName);
        UiLayout.Rounded(UiLayout.Fill(panel, "Dim"), UiPalette.Dim, 0f, i_Raycast: true).Shape = ImageShape.Rectangle;

        RectTransform card = UiLayout.Place(panel, "Card", UiLayout.Center, new Vector2(0f, 60f), new Vector2(760f, 520f));
        Image rim = UiLayout.Rounded(card, UiPalette.CardRim, 64f, i_Raycast: true);
        rim.Shadow = UiLayout.SoftShadow(22f, 40f, 0.35f);
        RectTransform inner = UiLayout.Fill(card, "Inner", 16f, 22f, 16f, 16f);
        UiLayout.Gradient(inner, UiPalette.CardFill, UiPalette.CardBody, 52f);
        RectTransform title = UiLayout.Place(inner, "Title", UiLayout.Top, new Vector2(0f, -150f), new Vector2(620f, 180f));
        title.Pivot = UiLayout.Center;
        UiLayout.Label(title, QuitQuestion.k_Text, 120f, UiPalette.Ink);

        ExtendedButton yes = ChunkyButton.Create<ExtendedButton>(inner, QuitQuestion.k_YesName, "YES", UiLayout.Bottom, new Vector2(-165f, 120f), new Vector2(290f, 150f), UiPalette.Red);
        ExtendedButton no = ChunkyButton.Create<ExtendedButton>(inner, QuitQuestion.k_NoName, "NO", UiLayout.Bottom, new Vector2(165f, 120f), new Vector2(290f, 150f), UiPalette.Green);
        // The card grows in with an overshoot each time it opens, its buttons just after it.
        PopOnEnable.Add(card, 0f, 0.8f).m_Duration = 0.34f;
        PopOnEnable.Add(yes, 0.12f);
        PopOnEnable.Add(no, 0.18f);

        QuitQuestion question = canvas.AddComponent<QuitQuestion>();
        canvas.GameObject.AddComponent(new BackKey { m_QuitQuestion = question });
        return question;
    }
}

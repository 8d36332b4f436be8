/*
 * Builds the five-badge stage bar and returns the controller that drives it. Build places the bar
 * and its track, calls Stage once for each index, then adds StageBarController to the bar object,
 * when the badges are already its children. Stage puts a StageUI on each badge and hands it that
 * badge's own graphics along with the same three shared looks, so a badge can change state without
 * being built again.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.StageBar;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The stage bar under the top pills of the game screen: five round numbered badges on a track, done ones
/// green, the current one big and golden, locked ones pale.
/// </summary>
internal static class StageBarBuilder
{
    public const string k_StageBarName = "Stage Bar";
    public const int k_StageCount = 5;
    private const float k_Spacing = 124f;
    private const float k_Diameter = 96f;

    private static readonly StageLook s_Done = new(UiPalette.Green.Bottom, UiPalette.Green.Lip, Color.White, 0.92f);
    private static readonly StageLook s_Current = new(UiPalette.Hex("#FFC83D"), UiPalette.Orange.Lip, Color.White, 1.22f);
    private static readonly StageLook s_Locked = new(UiPalette.Hex("#ECE6F7"), UiPalette.Hex("#B9AED6"), UiPalette.Hex("#9C90BE"), 0.86f);

    public static StageBarController Build(Transform i_Group)
    {
        // Four steps between centres, one badge and 40 to spare: 124 * 4 + 96 + 40 = 632, which
        // leaves a track 602 wide.
        float width = k_Spacing * (k_StageCount - 1) + k_Diameter + 40f;
        RectTransform bar = UiLayout.Place(i_Group, k_StageBarName, UiLayout.Top, new Vector2(0f, -272f), new Vector2(width, 130f));
        RectTransform track = UiLayout.Place(bar, "Track", UiLayout.Center, Vector2.Zero, new Vector2(width - 30f, 38f));
        track.Pivot = UiLayout.Center;
        UiLayout.Rounded(track, UiPalette.PillFill, 19f).Shadow = UiLayout.SoftShadow(4f, 10f, 0.2f);
        for (int i = 0; i < k_StageCount; i++) Stage(bar, i);
        return bar.GameObject.AddComponent<StageBarController>();
    }

    private static void Stage(RectTransform i_Bar, int i_Index)
    {
        // Centres the badges on the bar for any count: with five, the index less 2 gives -248,
        // -124, 0, 124 and 248.
        float x = (i_Index - (k_StageCount - 1) * 0.5f) * k_Spacing;
        RectTransform root = UiLayout.Place(i_Bar, "Stage", UiLayout.Center, new Vector2(x, 0f), new Vector2(k_Diameter, k_Diameter));
        root.Pivot = UiLayout.Center;
        // Each badge starts in the locked look with an empty number; the graphics are kept in
        // StageUI below so they can be restyled.
        Image rim = UiLayout.Circle(root, s_Locked.Rim);
        rim.Shadow = UiLayout.SoftShadow(4f, 8f, 0.25f);
        RectTransform face = UiLayout.Fill(root, StageUI.k_FaceName, 9f, 13f, 9f, 7f);
        Image faceImage = UiLayout.Circle(face, s_Locked.Face);
        RectTransform gloss = UiLayout.Place(face, "Gloss", UiLayout.Top, new Vector2(0f, -6f), new Vector2(44f, 18f));
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.35f), 9f);
        RectTransform number = UiLayout.Fill(face, StageUI.k_NumberName, i_Bottom: 2f);
        Text label = UiLayout.Label(number, "", 46f, s_Locked.Number).Outlined(UiPalette.Ink.WithAlpha(0.55f), 4f);
        StageUI stage = root.GameObject.AddComponent<StageUI>();
        stage.m_Number = label;
        stage.m_Image = faceImage;
        stage.m_Rim = rim;
        stage.m_CurentSprite = s_Current;
        stage.m_ActiveSprite = s_Done;
        stage.m_InactiveSprite = s_Locked;
    }
}

/*
 * Builds two button shapes, a wide one and a round one, from stacked rectangles and returns the
 * button component ready to wire. Both builders take the same path: Centered makes the root, the
 * lip is drawn on it, the face is inset from the bottom so the lip shows beneath, and Finish
 * attaches the component and its press feel. Only the root's lip image takes presses; the parts on
 * top let them through. Sizes derive from the button's height or diameter, so proportions hold at
 * any size.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim.MenuManagerV1;

namespace RZ.Game.UI;

/// <summary>
/// A big rounded button: a darker lip under a glossy gradient face and a bold outlined label. It squashes
/// while held and springs back when released; disabled, it turns grey.
/// </summary>
public static class ChunkyButton
{
    /// <summary>
    /// Names of the child objects. In Create the label sits under the face, in CreateRound under
    /// the root, so a lookup by path differs between the two.
    /// </summary>
    public const string k_FaceName = "Face";
    public const string k_LabelName = "Label";
    private const float k_LipShare = 0.11f;

    /// <summary>A pill-shaped button centred at <paramref name="i_Position"/> from <paramref name="i_Anchor"/>.</summary>
    public static T Create<T>(Transform i_Parent, string i_Name, string i_Label, Vector2 i_Anchor, Vector2 i_Position, Vector2 i_Size, ButtonColors i_Colors)
        where T : ExtendedButton, new()
    {
        RectTransform root = Centered(i_Parent, i_Name, i_Anchor, i_Position, i_Size);
        float radius = i_Size.Y * 0.38f;
        // Rounded to a whole unit: a height of 170 gives 18.7, so 19, and a face 151 tall.
        float lip = MathF.Round(i_Size.Y * k_LipShare);
        Image lipImage = UiLayout.Rounded(root, i_Colors.Lip, radius, i_Raycast: true);
        lipImage.Shadow = UiLayout.SoftShadow(10f, 20f, 0.3f);

        RectTransform face = UiLayout.Fill(root, k_FaceName, i_Bottom: lip);
        Image faceImage = UiLayout.Gradient(face, i_Colors.Top, i_Colors.Bottom, radius);
        RectTransform gloss = UiLayout.Fill(face, "Gloss", i_Left: radius * 0.55f, i_Right: radius * 0.55f, i_Top: 9f, i_Bottom: (i_Size.Y - lip) * 0.56f);
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.3f), (i_Size.Y - lip) * 0.2f);

        RectTransform labelRect = UiLayout.Fill(face, k_LabelName, i_Bottom: 4f);
        // The smaller of a height and a width limit, so the text suits narrow buttons too: 600 by
        // 170 gives 61.2 from the height, 200 by 100 gives 34 from the width.
        Text label = UiLayout.Label(labelRect, i_Label, MathF.Min(i_Size.Y * 0.36f, i_Size.X * 0.17f), Color.White).Outlined(i_Colors.Lip, 6f);

        return Finish<T>(root, lipImage, faceImage, label);
    }

    /// <summary>A round button with a short caption under an icon area (the caller draws the icon in "Icon").</summary>
    public static T CreateRound<T>(Transform i_Parent, string i_Name, string i_Caption, Vector2 i_Anchor, Vector2 i_Position, float i_Diameter, ButtonColors i_Colors)
        where T : ExtendedButton, new()
    {
        RectTransform root = Centered(i_Parent, i_Name, i_Anchor, i_Position, new Vector2(i_Diameter, i_Diameter));
        float lip = MathF.Round(i_Diameter * 0.08f);
        Image lipImage = UiLayout.Circle(root, i_Colors.Lip, i_Raycast: true);
        lipImage.Shadow = UiLayout.SoftShadow(8f, 16f, 0.3f);

        RectTransform face = UiLayout.Fill(root, k_FaceName, i_Bottom: lip);
        // The face is as wide as the root but shorter by the lip; half its height as radius rounds
        // its sides fully. A diameter of 200 gives a lip of 16 and a radius of 92.
        Image faceImage = UiLayout.Gradient(face, i_Colors.Top, i_Colors.Bottom, (i_Diameter - lip) * 0.5f);
        RectTransform gloss = UiLayout.Place(face, "Gloss", UiLayout.Top, new Vector2(0f, -8f), new Vector2(i_Diameter * 0.56f, i_Diameter * 0.24f));
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.32f), i_Diameter * 0.12f);
        UiObject.CreateRect("Icon", face).SizeDelta = new Vector2(i_Diameter * 0.5f, i_Diameter * 0.5f);

        Text? label = null;
        // An empty caption makes no label object, and Finish then registers no text with the
        // button.
        if (i_Caption.Length > 0)
        {
            RectTransform labelRect = UiLayout.Place(root, k_LabelName, UiLayout.Bottom, new Vector2(0f, -4f), new Vector2(i_Diameter * 1.6f, i_Diameter * 0.34f));
            // Place put the pivot on the bottom edge; moving it to the middle makes the caption
            // straddle the button's lower rim.
            labelRect.Pivot = new Vector2(0.5f, 0.5f);
            label = UiLayout.Label(labelRect, i_Caption, i_Diameter * 0.22f, Color.White).Outlined(i_Colors.Lip, 5f);
        }
        return Finish<T>(root, lipImage, faceImage, label);
    }

    private static RectTransform Centered(Transform i_Parent, string i_Name, Vector2 i_Anchor, Vector2 i_Position, Vector2 i_Size)
    {
        RectTransform root = UiObject.CreateRect(i_Name, i_Parent);
        root.SetAnchors(i_Anchor, i_Anchor);
        root.Pivot = UiLayout.Center; // squash about the middle
        root.AnchoredPosition = i_Position;
        root.SizeDelta = i_Size;
        return root;
    }

    private static T Finish<T>(RectTransform i_Root, Image i_Lip, Image i_Face, Text? i_Label) where T : ExtendedButton, new()
    {
        // The component goes on the root, beside the lip image, so scaling it on a press carries
        // face, gloss and label along.
        T button = i_Root.GameObject.AddComponent<T>();
        button.m_OriginalImage = i_Lip;
        button.DisabledColor = new Color(0.86f, 0.86f, 0.9f, 1f);
        button.ScaleSizeType = eButtonScaleSizeType.CustomScale;
        button.CustomScale = new Vector3(0.9f, 0.9f, 1f);
        button.CustomButtonPunchScaleDurationIn = 0.08f;
        button.CustomButtonPunchScaleDurationOut = 0.45f;
        button.CustomPunchScaleEaseIn = Ease.OutQuad;
        button.CustomPunchScaleEaseOut = Ease.OutElastic;
        button.MaterialOverride = new UiMaterial();

        // The face is a separate image from the button's own, so it is registered as a module, and
        // the label as a rich text, for the button's state to reach them.
        ExtendedButtonModuleBehaviour face = i_Face.AddComponent<ExtendedButtonModuleBehaviour>();
        face.m_Image = i_Face;
        button.m_Modules.Add(face);
        if (i_Label is not null) button.m_RichTexts.Add(i_Label);
        return button;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.UI.Readable;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The settings card: three switch rows (music, sound effects, vibration) and a row for each comfort
/// switch of <see cref="PlayerOptions"/>, each a title and a chunky on/off pill whose knob slides, and
/// the round close button. Also the on/off pill itself, which the welcome screen's vibration corner
/// button shares.
/// </summary>
internal static class SettingsScreenBuilder
{
    public const string k_OnName = "On";
    public const string k_OffName = "Off";
    public const string k_LargerTextName = "Larger Text";
    public static readonly string[] RowNames = ["Music Toggle", "SFX Toggle", "Vibration Toggle"];

    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, 0f), new Vector2(840f, 1400f));
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "SETTINGS", UiPalette.Purple);
        for (int i = 0; i < RowNames.Length; i++) Row(inner, RowNames[i], RowPlace(i), i);
        OptionSwitches options = inner.GameObject.AddComponent<OptionSwitches>();
        options.m_Toggles = new ToggleButton2[PlayerOptions.Count];
        for (int i = 0; i < PlayerOptions.Count; i++)
            options.m_Toggles[i] = Row(inner, OptionSwitches.RowName((ePlayerOption)i), RowPlace(RowNames.Length + i), RowNames.Length + i);
        ScreenKit.CloseButton(card, Screen_Settings.k_CloseButtonName);
        // Larger text acts on every canvas whichever screen is open, so it lives beside the screens.
        new GameObject(k_LargerTextName, i_Group.GameObject.World).AddComponent<LargerTextScaler>();
    }

    /// <summary>Ten rows one under the other, clear of the ribbon.</summary>
    private static Vector2 RowPlace(int i_Index) => new(0f, 520f - i_Index * 124f);

    private static ToggleButton2 Row(RectTransform i_Inner, string i_Name, Vector2 i_Position, int i_Index)
    {
        RectTransform row = UiLayout.Place(i_Inner, i_Name, UiLayout.Center, i_Position, new Vector2(740f, 114f));
        row.Pivot = UiLayout.Center;
        UiLayout.Rounded(row, UiPalette.Ink.WithAlpha(0.07f), 50f);
        RectTransform title = UiLayout.Fill(row, ToggleButton2.k_TitleName, i_Left: 40f, i_Right: 270f);
        Text label = UiLayout.Label(title, "", 50f, UiPalette.Ink, TextAlignment.MiddleLeft);
        ToggleButton2 toggle = row.GameObject.AddComponent<ToggleButton2>();
        toggle.m_Title = label;
        toggle.m_Button = Pill(row, ToggleButton2.k_ToggleName, UiLayout.Right, new Vector2(-124f, 0f), out ImageToggle images, out RectTransform knob);
        toggle.m_ToggleImage = images;
        toggle.m_isOn = true;
        toggle.m_Knob = ScreenKit.Pop(knob, 1f, 0f);
        ScreenKit.Pop(row, 0.6f, 0.15f + i_Index * 0.04f);
        return toggle;
    }

    /// <summary>
    /// A chunky on/off pill: green with the knob on the right when on, grey with it on the left when off.
    /// The switch images take no presses, so a click goes to the pill's button.
    /// </summary>
    public static ExtendedButton Pill(Transform i_Parent, string i_Name, Vector2 i_Anchor, Vector2 i_Position, out ImageToggle o_Toggle, out RectTransform o_Knob)
    {
        ExtendedButton button = ChunkyButton.Create<ExtendedButton>(i_Parent, i_Name, "", i_Anchor, i_Position, new Vector2(220f, 110f), UiPalette.Green);
        RectTransform face = (RectTransform)button.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        RectTransform holder = UiLayout.Fill(face, "Switch");
        RectTransform on = UiLayout.Fill(holder, k_OnName);
        UiLayout.Label(UiLayout.Fill(on, "Text", i_Left: 24f, i_Right: 100f), "ON", 44f, Color.White).Outlined(UiPalette.Green.Lip, 5f);
        Knob(on, UiLayout.Right, new Vector2(-12f, 0f));
        RectTransform off = UiLayout.Fill(holder, k_OffName);
        UiLayout.Rounded(off, UiPalette.Hex("#B9B3CC"), 40f);
        UiLayout.Label(UiLayout.Fill(off, "Text", i_Left: 100f, i_Right: 24f), "OFF", 44f, Color.White).Outlined(UiPalette.InkSoft, 5f);
        Knob(off, UiLayout.Left, new Vector2(12f, 0f));
        o_Toggle = holder.GameObject.AddComponent<ImageToggle>();
        o_Toggle.Interactable = false;
        o_Toggle.OnImage = on.GameObject;
        o_Toggle.OffImage = off.GameObject;
        o_Toggle.SetIsOnWithoutNotify(true);
        o_Knob = holder;
        return button;
    }

    private static void Knob(RectTransform i_Parent, Vector2 i_Anchor, Vector2 i_Position)
    {
        RectTransform knob = UiLayout.Place(i_Parent, "Knob", i_Anchor, i_Position, new Vector2(80f, 80f));
        UiLayout.Circle(knob, Color.White).Shadow = UiLayout.SoftShadow(4f, 8f, 0.3f);
    }
}

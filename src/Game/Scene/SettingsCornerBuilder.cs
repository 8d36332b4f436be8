using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>The round purple gear at the right end of the stage bar, which opens the settings over the board.</summary>
internal static class SettingsCornerBuilder
{
    public const string k_Name = "Settings Corner Button";

    public static ExtendedButton Build(Transform i_Group)
    {
        ExtendedButton gear = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_Name, "", UiLayout.TopRight, new Vector2(-84f, -330f), 120f, UiPalette.Purple);
        ((RectTransform)gear.Transform.FindDeep("Icon")!).LocalScale = new Vector3(0.8f, 0.8f, 1f);
        IconShapes.Gear(gear, UiPalette.Purple.Bottom);
        gear.AddComponent<SettingsCornerButton>().m_Button = gear;
        return gear;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Scene;

/// <summary>A reward panel's amount: a soft pill with a big coin on the left and the golden amount beside it, named for a collectable sender.</summary>
internal static class CoinPill
{
    public static RectTransform Build(RectTransform i_Parent, string i_Name, Vector2 i_Anchor, Vector2 i_Position, Vector2 i_Size, string i_Text, out RectTransform o_Coin, out Text o_Amount)
    {
        RectTransform row = UiLayout.Place(i_Parent, i_Name, i_Anchor, i_Position, i_Size);
        row.Pivot = UiLayout.Center;
        UiLayout.Rounded(row, UiPalette.Ink.WithAlpha(0.1f), i_Size.Y * 0.5f);
        float coinSize = i_Size.Y - 20f;
        o_Coin = UiLayout.Place(row, CollectableSender.k_IconName, UiLayout.Left, new Vector2(20f, 0f), new Vector2(coinSize, coinSize));
        o_Coin.Pivot = UiLayout.Left;
        CollectableIconBuilder.CoinLook(o_Coin);
        RectTransform amount = UiLayout.Fill(row, CollectableSender.k_TextName, i_Left: coinSize + 40f, i_Right: 20f);
        o_Amount = UiLayout.Label(amount, i_Text, 96f, UiPalette.Coin, TextAlignment.MiddleLeft).Outlined(Color.Lerp(UiPalette.CoinRim, UiPalette.Ink, 0.4f), 8f);
        return row;
    }
}

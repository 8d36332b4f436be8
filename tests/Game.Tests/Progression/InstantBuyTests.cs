/*
 * Taps an instant-buy item on a full board and on one with room, and checks that the no-space
 * message shows only on the full one. The item's offer must be the same either way.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Progression.Shop;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class InstantBuyTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_tap_brings_up_the_no_space_message_only_on_a_full_board(bool full, bool warned)
    {
        using var fixture = new SceneFixture(full ? SceneOptions.FullBoard : SceneOptions.Board);
        var go = new GameObject("Instant Buy", fixture.World);
        InstantBuyShopItem item = go.AddComponent<InstantBuyShopItem>();
        InstantBuyButton button = go.AddComponent<InstantBuyButton>();
        // Button and item are linked by hand before the start; a maximum level of 2 then yields an
        // offer of type 2, level 0.
        button.m_ShopItem = item;
        button.m_MaxLevel = 2;
        fixture.Start();
        fixture.Run(0.5f);
        var warning = fixture.Objects.Hud.m_NoSpaceMessage!;

        item.Click();
        fixture.Host.RunFrame();

        Assert.Equal(warned, warning.m_Base!.GameObject.ActiveSelf);
        Assert.Equal(2, item.m_Data!.Type);
        Assert.Equal(0, item.m_Data.Level);
    }
}

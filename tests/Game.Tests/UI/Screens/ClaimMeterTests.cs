using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Screens.Buttons;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class ClaimMeterTests
{
    [Theory]
    [InlineData(new[] { 30f }, 2)]          // the first zone is the one picked at the start: the start multiplier shows
    [InlineData(new[] { 0f }, 3)]
    [InlineData(new[] { -40f }, 5)]
    [InlineData(new[] { -40f, 30f }, 4)]
    [InlineData(new[] { 0f, 70f }, 3)]       // no zone: the last pick stands
    [InlineData(new[] { 0f, 350f }, 3)]      // 350° is −10°
    [InlineData(new[] { 0f, 320f }, 5)]      // 320° is −40°
    public void The_needle_picks_the_zone_it_is_over(float[] angles, int multiplier)
    {
        using var scene = new UiTestScene();
        Button_ClaimMoney_RV_2 claim = new GameObject("Claim", scene.World).AddComponent<Button_ClaimMoney_RV_2>();
        // The last edge only bounds the third zone; its multiplier is never used.
        claim.m_MultiplierData = [new(60f, 4), new(20f, 3), new(-20f, 5), new(-60f, 9)];
        scene.Start();

        foreach (float angle in angles) claim.PickMultiplier(angle);

        Assert.Equal(multiplier, claim.m_MoneyMultiplier);
    }
}

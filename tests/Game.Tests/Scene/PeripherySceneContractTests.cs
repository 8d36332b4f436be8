/*
 * Builds the full scene and checks the parts around the game that other code relies on. One test
 * follows the references from the manager registry to the rating popup and looks for the frame
 * rate monitor and the cross promotion object. The other looks up buttons by owner and name, so
 * renaming one in a builder without its constant, or breaking the "Star 5" pattern, fails here.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Analytics;
using TovrelSDKSlim.CrossPromo;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Tests.Scene;

/// <summary>The popups around the game in the built scene: who holds them, and the names scripts tap.</summary>
public class PeripherySceneContractTests
{
    [Fact]
    public void The_registry_holds_the_interaction_manager_and_the_analytics_object_measures_the_frame_rate()
    {
        using var scene = new SceneFixture();
        InteractionManager? interaction = scene.Objects.Managers.InteractionManager;

        Assert.NotNull(interaction);
        Assert.Same(InteractionManager.Instance, interaction);
        Assert.NotNull(interaction.RateUsPopup);
        Assert.Equal(5, interaction.RateUsPopup.Stars.Count);
        Assert.NotNull(AnalyticsManager.Instance.GetComponent<FrameRateMonitor>());
        // The search includes inactive objects, so the promotion is found even while it is hidden.
        Assert.NotNull(scene.World.FindObjectOfType<CrossPromoVid>(includeInactive: true));
    }

    [Theory]
    [InlineData(RateUsPopupBuilder.k_PanelName, RateUsPopupBuilder.k_YesName)]
    [InlineData(RateUsPopupBuilder.k_PanelName, RateUsPopupBuilder.k_LaterName)]
    [InlineData(RateUsPopupBuilder.k_PanelName, RateUsPopupBuilder.k_NoName)]
    [InlineData(RateUsPopupBuilder.k_PanelName, "Star 5")]
    [InlineData(nameof(Screen_GDPR), Screen_GDPR.k_AcceptButtonName)]
    [InlineData(nameof(Screen_GDPR), Screen_GDPR.k_TermsOfServiceButtonName)]
    [InlineData(nameof(Screen_GDPR), Screen_GDPR.k_PrivacyPolicyButtonName)]
    [InlineData(CrossPromoBuilder.k_PanelName, CrossPromoBuilder.k_PlayName)]
    [InlineData(CrossPromoBuilder.k_PanelName, CrossPromoBuilder.k_CloseName)]
    [InlineData(CrossPromoBuilder.k_PanelName, CrossPromoBuilder.k_VideoName)]
    public void The_buttons_scripts_tap_are_there_by_name(string i_Owner, string i_Button)
    {
        using var scene = new SceneFixture();
        // Every object is collected and searched by name, because a popup's panel may be inactive
        // at this point. First throws when no owner has the name, which also fails the test.
        var all = new List<GameObject>();
        scene.World.CollectObjects(all);
        GameObject owner = all.First(g => g.Name == i_Owner);

        Assert.NotNull(owner.FindChild(i_Button)?.GetComponent<ExtendedButton>());
    }
}

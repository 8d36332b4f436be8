/*
 * Checks which consent value the ad network receives and when the consent screen opens.
 * Requirement and stored answer are set before the scene starts, because the start of the
 * mediation reads them; one test then changes the stored answer while the scene is running.
 */
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Ads;

public class ConsentTests
{
    [Theory]
    [InlineData(false, false, true, false)]   // no question to ask: consent is not needed
    [InlineData(true, false, false, true)]    // asked and not answered yet: nothing is declared as given, the question opens
    [InlineData(true, true, true, false)]     // answered yes on an earlier launch
    public void The_network_hears_the_consent_the_player_has_given(bool i_Required, bool i_Given, bool i_Declared, bool i_ScreenOpens)
    {
        using var scene = new AdsScene(i_BeforeStart: _ =>
        {
            GameSettings.Instance.AdsMediation.IsGDPRRequired = i_Required;
            StorageManager.Instance.IsGDPRConsentGiven = i_Given;
        });

        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));
        // The extra half second gives the consent screen time to open, so a false result means
        // that it stayed closed.
        scene.Run(0.5f);

        Assert.Equal(i_Declared, scene.Network.HasUserConsent);
        Assert.Equal(i_ScreenOpens, MenuManager.Instance.IsScreenOpened(k_ConsentScreen));
    }

    [Fact]
    public void Consent_given_later_is_declared_to_the_network_at_once()
    {
        using var scene = new AdsScene(i_BeforeStart: static _ => GameSettings.Instance.AdsMediation.IsGDPRRequired = true);
        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));
        // The network starts at false, so the true below must come from the write to storage.
        Assert.False(scene.Network.HasUserConsent);

        // No frame is run between this write and the check: the declaration has to happen within
        // the assignment itself.
        StorageManager.Instance.IsGDPRConsentGiven = true;

        Assert.True(scene.Network.HasUserConsent);
    }

    private const string k_ConsentScreen = TovrelSDKSlim.Ads.MAXMediation.k_ConsentScreen;
}

/*
 * Checks that the configured culture is applied at world start, only when switched on, and before
 * other managers awake. StartWith installs the settings, adds the culture component and starts the
 * world. The current culture is shared state that outlasts a test, so the class saves it, sets a
 * neutral one and restores it in Dispose.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class RegistryCultureTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the culture from before
    /// the test changed it.
    /// </summary>
    private readonly CultureInfo m_Culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo m_UiCulture = CultureInfo.CurrentUICulture;
    private readonly HeadlessHost m_Host = new(new WorldOptions { Seed = 1 });

    public RegistryCultureTests()
    {
        // A known baseline: the invariant culture has an empty name and writes 1.5 with a point,
        // as the switched-off row expects.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_Culture;
        CultureInfo.CurrentUICulture = m_UiCulture;
        m_Host.Dispose();
    }

    private void StartWith(bool setSpecificCulture, string cultureName)
    {
        var settings = new GameSettings();
        settings.General.SetSpecificCulture = setSpecificCulture;
        settings.General.CultureName = cultureName;
        // The settings must be installed before the world starts, since the culture is applied
        // during the start.
        GameSettings.SetInstance(settings);
        new GameObject("Culture", m_Host.World).AddComponent<CultureInfoManager>();
        m_Host.World.Start();
    }

    [Theory]
    [InlineData(true, "de-DE", "de-DE", "1,5")]
    [InlineData(true, "en-US", "en-US", "1.5")]
    [InlineData(false, "de-DE", "", "1.5")] // off: the culture in force before stays
    public void The_configured_culture_is_applied_only_when_switched_on(bool on, string name, string expectedName, string expectedText)
    {
        StartWith(on, name);

        Assert.Equal(expectedName, CultureInfo.CurrentCulture.Name);
        Assert.Equal(expectedName, CultureInfo.CurrentUICulture.Name);
        Assert.Equal(expectedText, 1.5.ToString());
    }

    [Fact]
    public void The_culture_is_in_force_before_any_other_manager_is_created()
    {
        var seen = new List<string>();
        var probe = new GameObject("Probe", m_Host.World).AddComponent<CultureProbe>();
        // Assigned after the component is added but before the start, which is when OnAwakeEvent
        // uses the list.
        probe.Seen = seen;

        StartWith(true, "de-DE");

        // The probe was added first, so creation order alone would have recorded the invariant
        // culture's empty name.
        Assert.Equal(["de-DE"], seen);
    }

    /// <summary>A manager without a priority of its own, created before the culture component.</summary>
    private sealed class CultureProbe : Singleton<CultureProbe>
    {
        public List<string>? Seen;

        public override void OnAwakeEvent()
        {
            base.OnAwakeEvent();
            Seen!.Add(CultureInfo.CurrentCulture.Name);
        }
    }
}

using System.Globalization;
using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim;

/// <summary>
/// Applies the configured culture before any other component is created, so every number and date the
/// game formats follows it. With the switch off the device's culture stays in force.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.CultureInfoManager)]
public sealed class CultureInfoManager : Behaviour
{
    protected override void Awake()
    {
        GeneralEditor general = GameSettings.Instance.General;
        if (!general.SetSpecificCulture) return;
        var culture = new CultureInfo(general.CultureName);
        Thread.CurrentThread.CurrentCulture = culture;
        Thread.CurrentThread.CurrentUICulture = culture;
    }
}

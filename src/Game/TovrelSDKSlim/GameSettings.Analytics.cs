namespace TovrelSDKSlim;

/// <summary>The allowed values of the design-event service's three custom dimensions.</summary>
public class AnalyticsEditor
{
    /// <summary>Levels are reported one higher than stored (the store counts from 0).</summary>
    public bool IsCurrentLevelZeroBased;
    public List<string> CustomDimensions01 = [];
    public List<string> CustomDimensions02 = [];
    public List<string> CustomDimensions03 = [];
}

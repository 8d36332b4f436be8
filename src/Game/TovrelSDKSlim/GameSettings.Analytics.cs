namespace TovrelSDKSlim;

/// <summary>The allowed values of the design-event service's three custom dimensions.</summary>
public class AnalyticsEditor
{
    public List<string> CustomDimensions01 = [];
    public List<string> CustomDimensions02 = [];
    public List<string> CustomDimensions03 = [];
}

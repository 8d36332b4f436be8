namespace TovrelSDKSlim.Analytics;

/// <summary>The analytics services that may be switched on, as flags.</summary>
[Flags]
public enum eAnalyticsServices
{
    None = 0,
    GoogleAnalytics = 4,
    Firebase = 8,
    GameAnalytics = 16,
    Facebook = 32,
    ALL = GoogleAnalytics | Firebase | GameAnalytics | Facebook,
}

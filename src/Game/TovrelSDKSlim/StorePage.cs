using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Analytics;

namespace TovrelSDKSlim;

/// <summary>
/// Opens an app's page in the platform's store and logs it: the game's own page for the rate-us popup,
/// a promoted app's for the cross-promotion panel. Only the Android package identifier is used.
/// </summary>
public static class StorePage
{
    public const string k_StoreUrlFormat = "market://details?id={0}";
    public const string k_OpenStoreUrlCategory = "OpenStoreURL";
    public const string k_OpenCrossPromoCategory = "OpenCrossPromoUrlStore";

    /// <summary>The game's own page, from the general settings.</summary>
    public static void OpenUrlStore(World i_World) =>
        Open(i_World, GameSettings.Instance.General.GooglePlayId, k_OpenStoreUrlCategory);

    public static void OpenCrossPromoUrlStore(World i_World, string? i_GooglePlayId, string? i_AppStoreId) =>
        Open(i_World, i_GooglePlayId, k_OpenCrossPromoCategory);

    private static void Open(World i_World, string? i_GooglePlayId, string i_Category)
    {
        if (string.IsNullOrEmpty(i_GooglePlayId)) return;
        UrlOpening.Open(i_World, string.Format(CultureInfo.InvariantCulture, k_StoreUrlFormat, i_GooglePlayId));
        AnalyticsManager.Instance.LogEvent(i_Category, i_GooglePlayId, "None", 0);
    }
}

namespace TovrelSDKSlim;

/// <summary>Culture, store identifiers and outside-service identifiers of the app.</summary>
public class GeneralEditor
{
    /// <summary>Format numbers and dates with <see cref="CultureName"/> instead of the device's culture.</summary>
    public bool SetSpecificCulture;
    public string CultureName = "en-US";

    /// <summary>Store identifiers of the app: the Android package name and the App Store id.</summary>
    public string GooglePlayId = "";
    public string AppStoreId = "";

    /// <summary>Attribution and analytics service identifiers; an empty one means that service is off.</summary>
    public string AppsFlyerDevKey = "";
    public string AdjustAppToken = "";
    public string AppMetricaApiKey = "";
}

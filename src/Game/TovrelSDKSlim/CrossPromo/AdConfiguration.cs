namespace TovrelSDKSlim.CrossPromo;

/// <summary>One promoted app: where it exists, its store identifiers and its promotional clip.</summary>
public sealed class AdConfiguration
{
    public bool IOS;
    public string IOSAppID = "";
    public bool Android = true;
    public string AndroidAppID = "";
    /// <summary>The promotional clip's name; the player shows its poster frame.</summary>
    public string VideoClip = "";
}

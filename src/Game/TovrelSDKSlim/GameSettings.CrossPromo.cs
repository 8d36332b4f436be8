using TovrelSDKSlim.CrossPromo;

namespace TovrelSDKSlim;

/// <summary>The cross-promotion panel's apps and lines, its show rules, and the promo video's web address.</summary>
public class CrossPromoEditor
{
    public List<AdConfiguration> Apps = [];
    public List<string> PromoTexts = [];
    public int ShowGameOverCountdown = 3;
    public int ShowGameWonCountdown = 3;
    public bool ShowOnFirstLaunch;
    /// <summary>Web address (http or https) of the promo video as Base64 text; empty: nothing is fetched.</summary>
    public string VideoAdUrlBase64 = "";
    /// <summary>Web address of the video as an MP4 file; kept for the editor, not read.</summary>
    public string VideoAdUrlMP4 = "";
}

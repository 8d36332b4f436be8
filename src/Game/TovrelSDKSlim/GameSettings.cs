namespace TovrelSDKSlim;

/// <summary>
/// The framework's settings asset: one section per field, each read from
/// <c>content/settings/&lt;Section&gt;.json</c>. General, AdsMediation, Analytics, RateUs, Shortcuts and CrossPromo are
/// read at run time; the other sections serve the editor tools only and hold nothing here.
/// </summary>
public sealed class GameSettings : SingletonConfigAsset<GameSettings>
{
    public GeneralEditor General = new();
    public ScreenshotsEditor Screenshots = new();
    public AdsMediationEditor AdsMediation = new();
    public RemoteSettingsEditor RemoteSettings = new();
    public AnalyticsEditor Analytics = new();
    public RateUsEditor RateUs = new();
    public ShortcutsEditor Shortcuts = new();
    public CrossPromoEditor CrossPromo = new();
    public SyncEditor Sync = new();
    public VersionsDiffEditor VersionsDiff = new();

    protected internal override string ContentFolder => "settings";

    /// <summary>A fresh asset read from <paramref name="i_ContentRoot"/>; throws a <c>ContentException</c> on any failure.</summary>
    public static GameSettings Load(string i_ContentRoot) => Hatchmerge.Game.Content.ContentLoader.Load<GameSettings>(i_ContentRoot);
}

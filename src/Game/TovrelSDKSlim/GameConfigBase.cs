using Hatchmerge.Game.Content.Sets;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Haptics;

namespace TovrelSDKSlim;

/// <summary>
/// The configuration container: one variable set per field, each read from
/// <c>content/config/&lt;FieldName&gt;.json</c>. Adding a set is one field (here, or in a part of this
/// partial class next to the set's own code) plus its file. Fields of plain kinds (bool, string) are
/// not files; they keep the values below.
/// </summary>
public abstract partial class GameConfigBase : SingletonConfigAsset<GameConfig>
{
    public DebugVariablesEditor Debug = new();
    public InputVariablesEditor Input = new();
    public PlayerVariablesEditor Player = new();
    public CameraVariablesEditor Camera = new();
    public HapticsVariablesEditor Haptics = new();

    // Platform switches of other stores; nothing reads them on the desktop.
    public bool IsIOSATT;
    public string ATTPrivacyPolicy = "https://example.com/privacy";
    public bool MAXControlsLocalizations;

    protected internal override string ContentFolder => "config";
}

using System.Text.Json.Serialization;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The HUD section: whether the collectable flights are used, and what each collectable type is. The
/// flight and earn-message settings are added beside their widgets (this class is partial).
/// </summary>
public partial class HUDVariablesEditorBase : IJsonOnDeserialized
{
    /// <summary>Selects the collectable flights and the per-type balances over the older coin flight and coin key.</summary>
    public bool IsUseCollectables = true;

    /// <summary>Per-type description; a type without an entry reads from the store as -1.</summary>
    public Dictionary<eCollectableType, CollectableData> CollectableData = [];

    /// <summary>Each entry's type follows its key in the table, whatever the file says.</summary>
    public void OnDeserialized()
    {
        foreach (KeyValuePair<eCollectableType, CollectableData> entry in CollectableData)
            entry.Value.Type = entry.Key;
    }
}

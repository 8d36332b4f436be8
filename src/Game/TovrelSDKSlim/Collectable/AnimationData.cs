using System.Text.Json.Serialization;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The animation settings of the collectable flow, read from <c>content/config/CollectableAnimation.json</c>.
/// A lookup by a kind without an entry falls back to the entry of kind 0 (Default).
/// </summary>
public class AnimationData
{
    public Dictionary<eCollectableEarnMessageAnimType, EarnMessageAnimData> EarnMessageAnim = [];

    [JsonIgnore]
    private readonly EarnMessageAnimData m_Fallback = new();

    /// <summary>The settings of a kind, else of Default, else the built-in ones.</summary>
    public EarnMessageAnimData EarnMessage(eCollectableEarnMessageAnimType i_AnimType)
    {
        if (EarnMessageAnim.TryGetValue(i_AnimType, out EarnMessageAnimData? data)) return data;
        return EarnMessageAnim.TryGetValue(eCollectableEarnMessageAnimType.Default, out data) ? data : m_Fallback;
    }
}

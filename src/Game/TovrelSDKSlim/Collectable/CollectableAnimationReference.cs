using System.Text.Json.Serialization;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Collectable;

// The HUD section refers to the animation asset, which is its own file: the reference is read, never stored.
public partial class HUDVariablesEditorBase
{
    /// <summary>The animation settings of the collectable flow (the shared configuration's asset).</summary>
    [JsonIgnore]
    public AnimationData AnimationData => GameConfig.Instance.CollectableAnimation;
}

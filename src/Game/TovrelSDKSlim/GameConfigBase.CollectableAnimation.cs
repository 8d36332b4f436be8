using TovrelSDKSlim.Collectable;

namespace TovrelSDKSlim;

// The collectable flow's animation asset lives beside its widgets; it is loaded from
// content/config/CollectableAnimation.json. The HUD section refers to it as its AnimationData.
public abstract partial class GameConfigBase
{
    public AnimationData CollectableAnimation = new();
}

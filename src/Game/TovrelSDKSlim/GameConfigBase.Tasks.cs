using Hatchmerge.Game.Progression.Tasks;

namespace TovrelSDKSlim;

// The words of the task counters; loaded from content/config/NFT.json.
public abstract partial class GameConfigBase
{
    public NFTData NFT = new();
}

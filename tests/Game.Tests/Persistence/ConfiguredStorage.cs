using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Persistence;

/// <summary>A storage whose collectables mode and starting amounts are set by the test.</summary>
internal sealed class ConfiguredStorage : StorageManager
{
    public bool UseCollectables = true;
    public Dictionary<eCollectableType, int> InitialValues = [];

    protected override bool IsUseCollectables => UseCollectables;

    protected override bool TryGetCollectableInitialValue(eCollectableType i_CollectableType, out int o_InitialValue) =>
        InitialValues.TryGetValue(i_CollectableType, out o_InitialValue);
}

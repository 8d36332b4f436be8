using TovrelSDKSlim;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Core;

/// <summary>The game's object pools; the framework's behaviour as it is.</summary>
[ExecutionOrder(eExecutionOrderBase.PoolManager)]
public class PoolManager : PoolManagerBase;

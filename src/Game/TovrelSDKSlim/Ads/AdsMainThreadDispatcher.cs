using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The ads manager's way onto the main thread: <see cref="Enqueue(Action)"/> may be called from any
/// thread and runs the action in the next frame; the delayed form after that many seconds of game time.
/// </summary>
public sealed class AdsMainThreadDispatcher : Behaviour
{
    public void Enqueue(Action i_Action) => World.Dispatcher.Enqueue(i_Action);

    public void Enqueue(Action i_Action, float i_DelaySeconds) => World.Dispatcher.Enqueue(i_Action, i_DelaySeconds);
}

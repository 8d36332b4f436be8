namespace Hatchmerge.Engine.Hosting;

/// <summary>Hears of each frame a <see cref="HeadlessHost"/> runs, whoever asked for it (a run loop, a script, a test).</summary>
public interface IHeadlessFrameObserver
{
    void BeginFrame();
    /// <summary>Called also when the frame threw.</summary>
    void EndFrame();
}

namespace Hatchmerge.Engine.Core;

/// <summary>Points in the frame where engine systems (UI events, physics pointers, renderers) run.</summary>
public enum FramePhase
{
    /// <summary>After the frame's input was applied, before fixed steps and updates.</summary>
    Input,
    /// <summary>After late tweens, before deferred destroys and the store commit.</summary>
    EndOfFrame,
}

/// <summary>A per-frame engine system registered with <see cref="World.AddSystem"/>.</summary>
public interface IFrameSystem
{
    void RunFrame(World world);
}

namespace Hatchmerge.Engine.Tweening;

/// <summary>What a looping tween does when one cycle ends.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,
    /// <summary>Plays backwards on every other cycle.</summary>
    Yoyo,
    /// <summary>Each cycle continues from where the previous one ended (values only; sequences and rotations restart).</summary>
    Incremental,
}

/*
 * Records the order in which the engine calls behaviour hooks, for tests that compare it with an
 * expected list. Each RecordingBehaviour writes its tag and the hook's name to the log it was
 * given, and its three subclasses differ only in execution priority.
 */
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Tests.Core;

/// <summary>Behaviours that write each hook they receive to a shared log as "Name.Hook".</summary>
public sealed class HookLog
{
    public List<string> Entries { get; } = [];
    public void Add(string entry) => Entries.Add(entry);
    /// <summary>
    /// Copies before clearing, so a test sees only the hooks since the last Take.
    /// </summary>
    public string[] Take()
    {
        string[] all = [.. Entries];
        Entries.Clear();
        return all;
    }
}

public abstract class RecordingBehaviour : Behaviour
{
    /// <summary>
    /// While this is null hooks go unrecorded, so set it before the behaviour can wake.
    /// </summary>
    public HookLog? Log { get; set; }
    public string Tag { get; set; } = "";
    private void Write(string hook) => Log?.Add($"{Tag}.{hook}");

    protected internal override void Awake() => Write("Awake");
    protected internal override void OnEnable() => Write("OnEnable");
    protected internal override void Start() => Write("Start");
    protected internal override void Update() => Write("Update");
    protected internal override void LateUpdate() => Write("LateUpdate");
    protected internal override void OnDisable() => Write("OnDisable");
    protected internal override void OnDestroy() => Write("OnDestroy");
}

[ExecutionPriority(-70)]
public sealed class EarlyBehaviour : RecordingBehaviour;

public sealed class DefaultBehaviour : RecordingBehaviour;

[ExecutionPriority(101)]
public sealed class LateBehaviour : RecordingBehaviour;

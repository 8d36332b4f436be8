using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Engine.Routines;
using Hatchmerge.Engine.Threading;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Core;

/// <summary>
/// One running game: its objects, clocks, tweens, routines, dispatcher, random source and services.
/// Creating a world clears every class-wide holder registered with <see cref="StaticReset"/>.
/// Frame order: input → dispatcher → starts → input systems → fixed steps → updates → routines →
/// tweens → late updates → late tweens → end-of-frame systems → deferred destroys → store commit.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? s_Current;

    private readonly List<GameObject> m_Roots = [];
    private readonly List<EngineObject> m_DestroyQueue = [];
    private readonly List<IFrameSystem> m_InputSystems = [];
    private readonly List<IFrameSystem> m_EndSystems = [];
    private readonly Dictionary<Type, object> m_Services = [];
    private long m_CreationCounter;
    private double m_FixedAccumulator;
    private bool m_Disposed;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        StaticReset.ResetAll();
        s_Current = this;
        Clock = options.Clock ?? new ManualClock();
        Calendar = options.Calendar ?? new SystemCalendar();
        Time = new WorldTime(Clock);
        Random = new WorldRandom(options.Seed);
        Dispatcher = new MainThreadDispatcher(Time);
        Routines = new RoutineScheduler(Time);
        Tweens = new TweenEngine();
        Input = new InputState();
        Screen = new ScreenInfo { Dpi = options.ScreenDpi };
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        Preferences = options.Preferences ?? new MemoryPreferences();
        DamagedSaveMovedTo = options.DamagedSaveMovedTo;
        Lifecycle = new Lifecycle(this);
    }

    /// <summary>The most recently created world that is not disposed.</summary>
    public static World? Current => s_Current;

    public IClock Clock { get; }
    public ICalendar Calendar { get; }
    public WorldTime Time { get; }
    public WorldRandom Random { get; }
    public MainThreadDispatcher Dispatcher { get; }
    public RoutineScheduler Routines { get; }
    public TweenEngine Tweens { get; }
    public InputState Input { get; }
    public ScreenInfo Screen { get; }
    public IPreferences Preferences { get; }

    /// <summary>Why the store's last end-of-frame commit failed (its changes wait in memory); null while it saves.</summary>
    public string? SaveFailure => m_Commit.Failure;

    private readonly GuardedCommit m_Commit = new();
    public string? DamagedSaveMovedTo { get; }
    internal Lifecycle Lifecycle { get; }

    public bool IsStarted => !Lifecycle.IsLoading;
    /// <summary>Set by a host or the game to ask the host to close after this frame.</summary>
    public bool QuitRequested { get; set; }
    public IReadOnlyList<GameObject> Roots => m_Roots;

    /// <summary>Ends scene building: queued creation and enable hooks run in priority order.</summary>
    public void Start() => Lifecycle.RunStartup();

    /// <summary>Runs one frame of <paramref name="unscaledDeltaTime"/> real seconds.</summary>
    public void Step(float unscaledDeltaTime)
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        s_Current = this;
        if (!IsStarted) Start();

        Time.BeginFrame(unscaledDeltaTime);
        Input.BeginFrame();
        Dispatcher.RunPending();
        Lifecycle.RunStarts();
        RunSystems(m_InputSystems);
        RunFixedSteps();

        Lifecycle.Updates.RunUpdate();
        Routines.ResumeAll();
        Tweens.Update(TweenUpdateType.Normal, Time.DeltaTime, Time.UnscaledDeltaTime);
        Lifecycle.LateUpdates.RunLateUpdate();
        Tweens.Update(TweenUpdateType.Late, Time.DeltaTime, Time.UnscaledDeltaTime);

        RunSystems(m_EndSystems);
        FlushDestroyQueue();
        m_Commit.Run(Preferences);
    }

    private void RunFixedSteps()
    {
        float step = Time.FixedDeltaTime;
        if (step <= 0f) return;
        m_FixedAccumulator += Time.DeltaTime;
        int steps = 0;
        float frameDelta = Time.DeltaTime;
        Time.InFixedStep = true;
        Time.DeltaTime = step;
        while (m_FixedAccumulator >= step && steps < Time.MaxFixedStepsPerFrame)
        {
            m_FixedAccumulator -= step;
            steps++;
            Time.FixedTime += step;
            Lifecycle.FixedUpdates.RunFixedUpdate();
            Tweens.Update(TweenUpdateType.Fixed, step, step);
        }
        // Time beyond the cap is dropped rather than replayed next frame.
        if (steps == Time.MaxFixedStepsPerFrame && m_FixedAccumulator >= step) m_FixedAccumulator %= step;
        Time.InFixedStep = false;
        Time.DeltaTime = frameDelta;
    }

    private void RunSystems(List<IFrameSystem> systems)
    {
        for (int i = 0; i < systems.Count; i++) systems[i].RunFrame(this);
    }

    public void AddSystem(FramePhase phase, IFrameSystem system)
    {
        List<IFrameSystem> list = phase == FramePhase.Input ? m_InputSystems : m_EndSystems;
        if (!list.Contains(system)) list.Add(system);
    }

    public void RemoveSystem(IFrameSystem system)
    {
        m_InputSystems.Remove(system);
        m_EndSystems.Remove(system);
    }

    /// <summary>Registers a service object (screen metrics, audio device, haptics…) by type.</summary>
    public void SetService<T>(T service) where T : class => m_Services[typeof(T)] = service;
    public T? GetService<T>() where T : class => m_Services.TryGetValue(typeof(T), out object? s) ? (T)s : null;

    internal long NextCreationIndex() => ++m_CreationCounter;

    internal void AddRoot(GameObject go) => m_Roots.Add(go);
    internal void RemoveRoot(GameObject go) => m_Roots.Remove(go);
    internal int RootIndex(GameObject go) => m_Roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        m_Roots.Remove(go);
        m_Roots.Insert(Math.Clamp(index, 0, m_Roots.Count), go);
    }

    internal void QueueDestroy(EngineObject o)
    {
        if (!o.IsDestroyed && !m_DestroyQueue.Contains(o)) m_DestroyQueue.Add(o);
    }

    internal void DestroyNow(GameObject go) => go.DestroyTree();

    private void FlushDestroyQueue()
    {
        for (int i = 0; i < m_DestroyQueue.Count; i++)
        {
            switch (m_DestroyQueue[i])
            {
                case GameObject go: go.DestroyTree(); break;
                case Transform t: t.GameObject.DestroyTree(); break;
                case Component c when !c.IsDestroyed:
                    c.DestroyNow();
                    c.GameObject.RemoveComponent(c);
                    break;
            }
        }
        m_DestroyQueue.Clear();
    }

    /// <summary>Commits the store and detaches the world; the host disposes the store it opened.</summary>
    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        RaiseQuitting();
        m_Commit.Run(Preferences);
        if (s_Current == this) s_Current = null;
    }
}

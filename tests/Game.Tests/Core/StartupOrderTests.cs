/*
 * Records the order in which managers wake, enable and start, and where the first level's load
 * falls within it, then compares the log with one exact list. Recording subclasses append to a
 * single shared list from their hooks, while event subscriptions and LateLevelListener add entries
 * from the level events. The test adds the components, hands the recorders the list, starts the
 * world and runs a frame. Awake and enable go in pairs, one manager after another, and the Start
 * calls follow once those are done.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Core;

public sealed class StartupOrderTests
{
    [Fact]
    public void Managers_start_by_priority_and_the_first_level_starts_inside_its_load()
    {
        using var scene = new GameManagerScene();
        // The recorders must be given this list before World.Start, since their hooks use Log with
        // no null check.
        List<string> log = scene.Log;
        // Built in an order unrelated to the priorities, so only the priorities can sort them.
        scene.Add<LoggedCamera>().Log = log;
        scene.Add<LoggedSound>().Log = log;
        scene.Add<LateLevelListener>().Log = log;
        scene.Add<LoggedGame>().Log = log;
        // The phase controllers leave no entries of their own; their effect shows in the game
        // state, which is Idle for the first load listener and Playing for the last.
        scene.Add<PhaseController>();
        scene.Add<MergePhaseController>();
        scene.Add<LoggedInput>().Log = log;
        scene.Add<LoggedAds>().Log = log;
        scene.Add<LoggedPool>().Log = log;
        scene.Add<LoggedAnalytics>().Log = log;
        scene.Add<LoggedStorage>().Log = log;
        // Subscribed before the world starts, hence ahead of handlers that subscribe in their
        // hooks. The state is read when the event fires, so the text shows what this listener
        // finds at that moment.
        GameManagerBase.OnLevelLoaded.Subscribe(() => log.Add("first load listener sees " + GameManager.Instance.GameState));
        GameManagerBase.OnLevelStarted.Subscribe(() => log.Add("OnLevelStarted"));

        scene.World.Start();
        scene.Host.RunFrame();

        // The load entries sit between Game.Start and Game.Start done: the level loads and starts
        // within GameManager's own Start, before Sound and Camera have had theirs. A handler of
        // the first level load therefore can't rely on work those two do in Start.
        string[] expected =
        [
            "Storage.Awake", "Storage.Enable",
            "Analytics.Awake", "Analytics.Enable",
            "Pool.Awake", "Pool.Enable",
            "Ads.Awake", "Ads.Enable",
            "Input.Awake", "Input.Enable",
            "Game.Awake", "Game.Enable",
            "Sound.Awake", "Sound.Enable",
            "Listener.Enable",
            "Camera.Awake", "Camera.Enable",
            "Storage.Start", "Analytics.Start", "Pool.Start", "Ads.Start", "Input.Start",
            "Game.Start",
            "first load listener sees Idle",
            "OnLevelStarted",
            "last load listener sees Playing",
            "Game.Start done",
            "Sound.Start", "Camera.Start",
        ];
        Assert.Equal(expected, log);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);
    }

    // Recording subclasses: each inherits its manager's priority and writes its hooks to the log.

    private sealed class LoggedStorage : StorageManager
    {
        public List<string>? Log;
        /// <summary>
        /// The base hook runs first, so an entry means that the manager's own work in that hook is
        /// over. The other recorders keep to this too, except for LoggedGame's Start.
        /// </summary>
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Storage.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Storage.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Storage.Start"); }
    }

    private sealed class LoggedAnalytics : AnalyticsManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Analytics.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Analytics.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Analytics.Start"); }
    }

    private sealed class LoggedPool : PoolManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Pool.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Pool.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Pool.Start"); }
    }

    private sealed class LoggedAds : AdsManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Ads.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Ads.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Ads.Start"); }
    }

    private sealed class LoggedInput : InputManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Input.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Input.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Input.Start"); }
    }

    private sealed class LoggedGame : GameManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Game.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Game.Enable"); }

        /// <summary>
        /// Writes an entry on both sides of the base call, because the first level's events are
        /// raised inside it; a single entry afterwards would hide that nesting.
        /// </summary>
        protected override void Start()
        {
            Log!.Add("Game.Start");
            base.Start();
            Log.Add("Game.Start done");
        }
    }

    private sealed class LoggedSound : SoundManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Sound.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Sound.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Sound.Start"); }
    }

    /// <summary>
    /// The camera's priority places it behind the listener at 50, whose entry comes between
    /// Sound.Enable and Camera.Awake.
    /// </summary>
    private sealed class LoggedCamera : CameraManager
    {
        public List<string>? Log;
        public override void OnAwakeEvent() { base.OnAwakeEvent(); Log!.Add("Camera.Awake"); }
        protected override void OnEnable() { base.OnEnable(); Log!.Add("Camera.Enable"); }
        protected override void Start() { base.Start(); Log!.Add("Camera.Start"); }
    }

    /// <summary>Enabled after the phase controller, so it hears each level load after the level has started.</summary>
    [ExecutionPriority(50)]
    private sealed class LateLevelListener : Behaviour
    {
        public List<string>? Log;

        protected override void OnEnable()
        {
            Log!.Add("Listener.Enable");
            // Handlers run in the order they subscribed, so subscribing this late puts the entry
            // after OnLevelStarted.
            GameManagerBase.OnLevelLoaded.Subscribe(() => Log.Add("last load listener sees " + GameManager.Instance.GameState));
        }
    }
}

/*
 * Builds a small headless world by hand for tests of coin payouts: a config, the managers, a HUD
 * with one coin counter, and a sender button on a second canvas. The constructor publishes the
 * config and writes the stored balance before it creates the components, then starts the world,
 * links the manager and runs one frame. A test then sends from Sender, moves time on with Run, and
 * compares Landings, Coins and IconsOut with what it expects. Burst supplies ready-made send
 * settings for the constructor. The scene must be disposed, because it listens to a static event.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Scene;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Feedback;

/// <summary>
/// A payout in a headless world: the store, the icon pool, a HUD coin counter (the landing element) and a
/// sender on a reward panel, with the send settings a test gives. Every store change of a type is logged
/// with its earned amount, so each landing can be read back.
/// </summary>
internal sealed class FlightScene : IDisposable
{
    /// <summary>
    /// Seconds in one frame at sixty frames a second, about 0.0167.
    /// </summary>
    public const float k_Frame = 1f / 60f;

    /// <summary>
    /// Kept in a field so that Dispose can unsubscribe the same delegate the constructor
    /// subscribed; a second lambda with the same body would not match it.
    /// </summary>
    private readonly Action<eCollectableType, int, int, bool> m_OnChanged;

    public FlightScene(SendAnimData i_Send, ReceiveAnimData? i_Receive = null, int i_StoredCoins = 0)
    {
        Host = new HeadlessHost(new WorldOptions { Seed = 3, Preferences = new MemoryPreferences() });
        Config = new GameConfig();
        Config.HUD.CollectableData[eCollectableType.Coin] = new CollectableData { CollectableSprite = "Coin" };
        Config.HUD.CollectableData[eCollectableType.Diamond] = new CollectableData { CollectableSprite = "Diamond" };
        Config.CollectableAnimation.SendAnim[eCollectableSendAnimType.Default] = i_Send;
        // A test that gives no receive settings gets show mode None, so the receive side adds
        // nothing of its own choosing to what the test measures.
        Config.CollectableAnimation.ReceiveAnim[eCollectableReceiveAnimType.Default] = i_Receive ?? new ReceiveAnimData { ShowMode = ReceiveAnimData.eShowMode.None };
        GameConfig.SetInstance(Config);
        World.SetService<IHapticDevice>(Haptics);
        // The balance is stored under the key "Coin", taken from the enum member's name, before
        // the storage component is created, so it is already in the preferences when storage comes
        // up.
        World.Preferences.SetInt(nameof(eCollectableType.Coin), i_StoredCoins);

        new GameObject("Managers", World).AddComponent<Managers>();
        Storage = new GameObject("StorageManager", World).AddComponent<StorageManager>();
        Pools = new GameObject("PoolManager", World).AddComponent<PoolManager>();
        // Uses the same pool type that IconsOut looks up; under another type the icons in flight
        // would not be counted there.
        Pools.PoolItemsDefinition[ePoolType.CollectableUI] = new PoolConfig { Template = CollectableIconBuilder.Create, InitialQuantity = 4 };

        Canvas hud = UiObject.CreateCanvas("HUD", 0, World);
        hud.AddComponent<DynamicCanvasScaler>();
        RectTransform pill = UiLayout.Place(hud.Transform, "Top Coins", UiLayout.TopLeft, new Vector2(40f, -40f), new Vector2(400f, 120f));
        // The label and the icon take their child names from CollectableContainer's constants, so
        // a rename there carries over to this hand-built counter.
        CounterText = UiLayout.Label(UiLayout.Fill(pill, CollectableContainer.k_TextName), "0", 60f, Color.White);
        RectTransform coin = UiLayout.Place(pill, CollectableContainer.k_IconName, UiLayout.Left, Vector2.Zero, new Vector2(120f, 120f));
        // This HUD has a counter for coins only. Diamonds have a sprite in the config above, but
        // no landing element here.
        Counter = pill.GameObject.AddComponent<CollectableUpdater>();
        Counter.m_CollectableType = eCollectableType.Coin;
        Counter.m_MoveTarget = coin;

        var managerObject = new GameObject("CollectableManager", new RectTransform(), World);
        managerObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        Manager = managerObject.AddComponent<CollectableManager>();
        Manager.m_HUDCanvas = hud;

        // The sender sits on its own canvas near the bottom of the screen while the counter is at
        // the top left of the HUD, so a payout has to cross from one canvas to the other.
        Canvas menu = UiObject.CreateCanvas("Menu", 10, World);
        menu.AddComponent<DynamicCanvasScaler>();
        RectTransform button = UiLayout.Place(menu.Transform, "No Thanks Button", UiLayout.Bottom, new Vector2(0f, 300f), new Vector2(400f, 140f));
        SenderText = UiLayout.Label(UiLayout.Fill(button, CollectableSender.k_TextName), "", 50f, Color.White);
        Sender = button.GameObject.AddComponent<CollectableSender>();

        // Changes of other types are dropped, so Landings holds coin amounts only. Subscribing
        // before the world starts means that a coin change raised during start-up would be logged
        // as well, ahead of the test's own.
        m_OnChanged = (type, earned, _, _) => { if (type == eCollectableType.Coin) Landings.Add(earned); };
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnChanged);
        World.Start();
        // Called after the start, when the HUD canvas, the counter and the pool are all in place.
        Manager.SetRefs();
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public GameConfig Config { get; }
    public HapticRecordingDevice Haptics { get; } = new();
    public StorageManager Storage { get; }
    public PoolManager Pools { get; }
    public CollectableManager Manager { get; }
    public CollectableUpdater Counter { get; }
    public Text CounterText { get; }
    public CollectableSender Sender { get; }
    public Text SenderText { get; }
    /// <summary>The earned amount of every coin change, in order.</summary>
    public List<int> Landings { get; } = new(64);

    /// <summary>
    /// Read from the store rather than summed from Landings, so a test can check the balance and
    /// the logged amounts against each other.
    /// </summary>
    public int Coins => Storage.GetCollectable(eCollectableType.Coin);

    /// <summary>Icons out of the pool right now (flying or bursting).</summary>
    public int IconsOut => Pools.ActiveObjects.TryGetValue(ePoolType.CollectableUI, out List<GameObject>? active) ? active.Count : 0;

    public void Run(float i_Seconds) => Host.RunSeconds(i_Seconds);

    /// <summary>A burst payout of quick flights: all timing values small, so a test runs in a second or two.</summary>
    public static SendAnimData Burst(bool i_Fixed, int i_SendAmount = 0, int i_ItemCost = 0, int i_MaxAmount = 0, float i_Delay = 0f, DelayCurve? i_Curve = null) => new()
    {
        AnimMode = SendAnimData.eAnimMode.Burst,
        BurstAnimMode = new BurstSendAnimMode
        {
            IsSpecificAmount = i_Fixed, SendAmount = i_SendAmount, ItemCost = i_ItemCost, MaxAmount = i_MaxAmount,
            DelayBetween = i_Delay, DelayCurve = i_Curve ?? new DelayCurve(),
            BurstDuration = 0.1f, WaitSizeDeltaDuration = 0.05f,
            FinalAnimData = new TovrelSDKSlim.TweenData(0f, 0.2f, Hatchmerge.Engine.Tweening.Ease.InQuad),
        },
    };

    public void Dispose()
    {
        // The event is static and outlives this scene: with the handler left on, coin changes in
        // later scenes would still be added to this scene's list.
        StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnChanged);
        Host.Dispose();
    }
}

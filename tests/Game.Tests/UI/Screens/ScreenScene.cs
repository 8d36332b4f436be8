using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Tests.Scene;
using TovrelSDKSlim;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI.Screens;

/// <summary>
/// The whole game without the splash, started and settled, with shortcuts to its screens and counters:
/// what a player sees and touches, pressed at the buttons' own screen points.
/// </summary>
internal sealed class ScreenScene : IDisposable
{
    private readonly Action<eCollectableType, int, int, bool> m_OnChanged;

    public ScreenScene()
    {
        Fixture = new SceneFixture();
        m_OnChanged = (type, earned, _, blockIndirect) => { if (type == eCollectableType.Coin && !blockIndirect) Rewarded += earned; };
        TovrelSDKSlim.Persistence.StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnChanged);
        Fixture.Start();
        Fixture.Run(1f);
        Rewarded = 0;
    }

    /// <summary>Coins paid as rewards (landing icons); the board's income moves coins silently and is not counted.</summary>
    public int Rewarded { get; private set; }

    public SceneFixture Fixture { get; }
    public World World => Fixture.World;
    public GameManager Game => GameManager.Instance;
    public StorageManager Storage => StorageManager.Instance;
    public MenuManager Menus => MenuManager.Instance;
    public int Coins => Storage.GetCollectable(eCollectableType.Coin);

    public T Screen<T>() where T : MenuScreenBase => (T)Fixture.Objects.Screens.MenuScreenList[typeof(T).Name];

    public bool IsOpen<T>() where T : MenuScreenBase => Menus.IsScreenOpened(typeof(T).Name);

    public void Run(float i_Seconds) => Fixture.Run(i_Seconds);

    /// <summary>Taps the middle of a named element inside a screen (or anywhere).</summary>
    public void Tap(string i_Name, string? i_Owner = null)
    {
        Fixture.Tap(Fixture.ScreenOfUi(i_Name, i_Owner));
        Fixture.Host.RunFrame();
    }

    public string TextOf(string i_Name, string i_Owner) => World.Find(i_Owner)!.FindChild(i_Name)!.GetComponent<Text>()!.Content;

    public void Dispose()
    {
        TovrelSDKSlim.Persistence.StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnChanged);
        Fixture.Dispose();
    }
}

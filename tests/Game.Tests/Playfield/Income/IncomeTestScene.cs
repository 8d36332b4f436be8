using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Income;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Playfield.Income;

/// <summary>
/// A headless world with the store, the coin counter, the input manager and the tap-to-speed controller,
/// on a configuration the test tunes before the world starts.
/// </summary>
internal sealed class IncomeTestScene : IDisposable
{
    public IncomeTestScene(Action<GameConfig>? configure = null, int startCoins = 0)
    {
        Host = new HeadlessHost(new WorldOptions { Seed = 1, Preferences = new MemoryPreferences() });
        World.SetService<IHapticDevice>(Haptics);
        var config = new GameConfig();
        config.HUD.CollectableData[eCollectableType.Coin] = new CollectableData { CollectableSprite = "Coin" };
        configure?.Invoke(config);
        GameConfig.SetInstance(config);
        World.Preferences.SetInt(nameof(eCollectableType.Coin), startCoins);

        Storage = new GameObject("Storage", World).AddComponent<StorageManager>();
        Pools = new GameObject("Pools", World).AddComponent<PoolManager>();
        new GameObject("Input", World).AddComponent<InputManager>();
        Coins = new GameObject("Coins", World).AddComponent<TopCoinsManager>();
        TapToSpeed = new GameObject("Tap To Speed", World).AddComponent<TapToSpeedController>();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public HapticRecordingDevice Haptics { get; } = new();
    public StorageManager Storage { get; }
    public PoolManager Pools { get; }
    public TopCoinsManager Coins { get; }
    public TapToSpeedController TapToSpeed { get; }

    public int Stored => Storage.CoinsAmount;

    public IncomeTestScene Start()
    {
        World.Start();
        Host.RunFrame();
        return this;
    }

    /// <summary>A finger lifts at a screen point and the HUD's input button reports the release.</summary>
    public void TouchUp(Vector2 i_Screen)
    {
        Host.PointerDown(0, i_Screen.X, i_Screen.Y);
        Host.RunFrame();
        Host.PointerUp(0, i_Screen.X, i_Screen.Y);
        Host.RunFrame();
        // The ended pointer is still visible until the next frame begins, as during the real raise.
        InputManager.OnInputUp.Raise();
    }

    public void Dispose() => Host.Dispose();
}

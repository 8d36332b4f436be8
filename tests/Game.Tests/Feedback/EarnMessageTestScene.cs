using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Feedback;

/// <summary>
/// The earn-message pools and the collectable manager on its world canvas, with linear timings the
/// tests can reckon with: appear 0.2 s, move 0.5 s, disappear 0.3 s (1 s in all).
/// </summary>
internal sealed class EarnMessageTestScene : IDisposable
{
    public const float k_TotalSeconds = 1f;

    public EarnMessageTestScene(Action<GameConfig>? configure = null, int initialMessages = 2)
    {
        Host = new HeadlessHost(new WorldOptions { Seed = 1, Preferences = new MemoryPreferences() });
        var config = new GameConfig();
        config.HUD.CollectableData[eCollectableType.Coin] = new CollectableData { CollectableSprite = "Coin" };
        config.HUD.CollectableData[eCollectableType.Diamond] = new CollectableData { CollectableSprite = "Diamond" };
        config.CollectableAnimation.EarnMessageAnim[eCollectableEarnMessageAnimType.Default] = new EarnMessageAnimData
        {
            SizeMultiplier = 1.5f,
            SimpleTextAnimMode = new SimpleTextAnimData
            {
                StartScale = 0.5f, StartFade = 0f, StartOffset = 0.5f,
                AppearDuration = 0.2f, AppearScale = 1f, AppearFade = 1f, AppearOffset = 1f, AppearEase = Ease.Linear, AppearScaleEase = Ease.Linear,
                MoveDuration = 0.5f, MoveScale = 1f, MoveFade = 1f, MoveOffset = 2f, MoveEase = Ease.Linear,
                DisappearDuration = 0.3f, DisappearScale = 0.5f, DisappearFade = 0f, DisappearOffset = 3f, DisappearEase = Ease.Linear,
            },
        };
        configure?.Invoke(config);
        GameConfig.SetInstance(config);

        new GameObject("Storage", World).AddComponent<StorageManager>();
        Pools = new GameObject("Pools", World).AddComponent<PoolManager>();
        Pools.PoolItemsDefinition[ePoolType.CollectableEarnMessage] = new PoolConfig { Template = EarnMessageLook.Create, InitialQuantity = initialMessages };
        Pools.PoolItemsDefinition[ePoolType.DamageText] = new PoolConfig { Template = EarnMessageLook.Create, InitialQuantity = initialMessages };
        var holder = new GameObject("CollectableManager", new RectTransform(), World);
        holder.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        Manager = holder.AddComponent<CollectableManager>();
        World.Start();
        Host.RunFrame();
    }

    /// <summary>Total distance a message travels along its direction: 0.5 + 1 + 2 + 3.</summary>
    public const float k_TotalDistance = 6.5f;

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public PoolManager Pools { get; }
    public CollectableManager Manager { get; }

    public List<GameObject> Active(ePoolType type) => Pools.ActiveObjects.TryGetValue(type, out List<GameObject>? list) ? list : [];
    public List<GameObject> Available(ePoolType type) => Pools.AvailableObjects[type];

    public void Dispose() => Host.Dispose();
}

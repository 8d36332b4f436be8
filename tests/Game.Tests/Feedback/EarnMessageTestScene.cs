/*
 * Builds the scene that the earn-message tests share: storage, two message pools and a collectable
 * manager under a world-space canvas. The constructor registers the timings, pools and manager
 * first and starts the scene last; tests then show messages through Manager, move time through
 * Host and look into the pools with Active and Available. Disposing it disposes the underlying
 * fixture.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Feedback;

/// <summary>
/// The earn-message pools and the collectable manager on its world canvas, with linear timings the
/// tests can reckon with: appear 0.2 s, move 0.5 s, disappear 0.3 s (1 s in all).
/// </summary>
internal sealed class EarnMessageTestScene : IDisposable
{
    /// <summary>
    /// Must equal the sum of the three durations in LinearTimings; nothing derives it, so change
    /// them together.
    /// </summary>
    public const float k_TotalSeconds = 1f;

    private readonly SceneFixture m_Scene;

    public EarnMessageTestScene(Action<GameConfig>? configure = null, int initialMessages = 2)
    {
        m_Scene = new SceneFixture(SceneOptions.Bare with
        {
            Parts = eScenePart.Storage | eScenePart.Pools,
            Collectables = [eCollectableType.Coin, eCollectableType.Diamond],
            Configure = c =>
            {
                // The linear timings go in first so that a test's own callback can adjust them;
                // the other way round they would replace its changes.
                LinearTimings(c);
                configure?.Invoke(c);
            },
        });
        Pools = m_Scene.Pools;
        // Both pools are defined before Start and build their objects with the same template, each
        // with its own initial quantity.
        Pools.PoolItemsDefinition[ePoolType.CollectableEarnMessage] = new PoolConfig { Template = EarnMessageLook.Create, InitialQuantity = initialMessages };
        Pools.PoolItemsDefinition[ePoolType.DamageText] = new PoolConfig { Template = EarnMessageLook.Create, InitialQuantity = initialMessages };
        var holder = new GameObject("CollectableManager", new RectTransform(), World);
        holder.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        Manager = holder.AddComponent<CollectableManager>();
        m_Scene.Start();
    }

    /// <summary>
    /// Replaces the whole default entry. Linear easing lets a test compute values by proportion:
    /// 0.1 s into the 0.2 s appear phase, the scale is halfway from 0.5 to 1, or 0.75.
    /// </summary>
    private static void LinearTimings(GameConfig config) =>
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

    /// <summary>Total distance a message travels along its direction: 0.5 + 1 + 2 + 3.</summary>
    public const float k_TotalDistance = 6.5f;

    public HeadlessHost Host => m_Scene.Host;
    public World World => m_Scene.World;
    public PoolManager Pools { get; }
    public CollectableManager Manager { get; }

    /// <summary>
    /// Returns the pool's own list, which changes as messages come and go. A type with no entry yet
    /// gives a new empty list that is not tied to the pool.
    /// </summary>
    public List<GameObject> Active(ePoolType type) => Pools.ActiveObjects.TryGetValue(type, out List<GameObject>? list) ? list : [];
    public List<GameObject> Available(ePoolType type) => Pools.AvailableObjects[type];

    public void Dispose() => m_Scene.Dispose();
}

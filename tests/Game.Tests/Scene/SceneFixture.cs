/*
 * Sets up the complete game scene without a window for the tests of this folder. The constructor
 * makes the host, registers services and builds the scene; Start then wakes the world, and Run and
 * Tap move it on. Disposing the fixture disposes the host and with it ends the test's world.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Tests.Scene;

/// <summary>The whole game scene in a headless 1080×1920 world, built from the shipped content.</summary>
internal sealed class SceneFixture : IDisposable
{
    public SceneFixture(MemoryPreferences? preferences = null, bool showSplash = true)
    {
        // The preferences come first because the host's world receives them, and World is read
        // from the host.
        Preferences = preferences ?? new MemoryPreferences();
        // A fixed seed and a calendar set by hand make each run repeat the same random choices and
        // the same date.
        Host = new HeadlessHost(new WorldOptions { Seed = 1, Calendar = new ManualCalendar(new DateTime(2025, 3, 10, 12, 0, 0)), Preferences = Preferences });
        // The recording device is registered before the build, so scene code that asks for haptics
        // finds it.
        World.SetService<IHapticDevice>(new HapticRecordingDevice());
        Objects = GameScene.Build(World, new GameSceneOptions { ContentRoot = ContentLoader.DefaultContentRoot, ShowSplash = showSplash });
    }

    public HeadlessHost Host { get; }
    public MemoryPreferences Preferences { get; }
    public World World => Host.World;
    public GameSceneObjects Objects { get; }

    public void Start()
    {
        World.Start();
        // One frame is run at once, so callers see a scene that has already been updated.
        Host.RunFrame();
    }

    public void Run(float seconds) => Host.RunSeconds(seconds);

    /// <summary>The screen pixel at the middle of a UI element found by name (inside <paramref name="owner"/> when given).</summary>
    public Vector2 ScreenPointOf(string name, string? owner = null)
    {
        // A name that isn't found leaves null here, and the next line then throws and fails the
        // test.
        GameObject found = (owner is null ? World.Find(name) : World.Find(owner)!.FindChild(name))!;
        return ((Hatchmerge.Engine.UI.Layout.RectTransform)found.Transform).GetScreenRect().Center;
    }

    public void Tap(Vector2 point) => Host.Tap(point.X, point.Y);

    public void Dispose() => Host.Dispose();
}

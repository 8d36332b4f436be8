/*
 * Gives script tests a small world whose reactions can be counted. The constructor installs the UI
 * and world pointer systems, then adds the buttons, camera and boxes; Play parses a script,
 * installs a player and runs frames until the player leaves the Running state. What the input did
 * shows up in three places: Clicks for the buttons by name, BoxProbe.Clicks for the colliders, and
 * the PointerProbe lists for pointers and keys stamped with their frame. Whoever creates the scene
 * must dispose it, which disposes the fixture underneath.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Game.Tests.Scripting;

/// <summary>
/// A 540×960 headless world (half the canvas reference) with three UI buttons, a camera looking down at a
/// tappable box, and a probe that records every pointer the frames see.
/// </summary>
internal sealed class ScriptTestScene : IDisposable
{
    private readonly SceneFixture m_Scene = new(SceneOptions.Bare with { ScreenWidth = 540, ScreenHeight = 960 });

    public ScriptTestScene()
    {
        EventSystem.Install(World);
        WorldPointerEvents.Install(World);
        // Probe comes from a property initializer, which runs before this constructor body, so it
        // is ready to register here.
        World.AddSystem(FramePhase.Input, Probe);

        Canvas canvas = UiObject.CreateCanvas("HUD", 0, World);
        // Each count is seeded because the listener's Clicks[name]++ reads the entry first and
        // would throw on a missing key. It also lets a test read zero for a button that was not
        // clicked.
        Clicks["Left"] = 0;
        Clicks["Right"] = 0;
        Clicks["Hidden"] = 0;
        AddButton(canvas.Transform, "Left", new Vector2(-300f, 0f));
        RectTransform panel = UiObject.CreateRect("Panel", canvas.Transform);
        // The panel fills the canvas, so Right's offset of 300 mirrors Left's -300 although Right
        // sits one level deeper in the hierarchy.
        panel.StretchToParent();
        AddButton(panel, "Right", new Vector2(300f, 0f));
        // The object exists but is inactive, which sets it apart from a name that is not in the
        // scene at all.
        AddButton(canvas.Transform, "Hidden", new Vector2(0f, 500f)).GameObject.SetActive(false);

        var cameraObject = new GameObject("Camera", World);
        cameraObject.Transform.Position = new Vector3(0f, 10f, 0f);
        // The view runs straight down the Y axis, so Y cannot also be the up direction; Z is used
        // and points up on the screen.
        cameraObject.Transform.Rotation = Transform.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.IsMain = true;
        Box = AddBox("Box", new Vector3(1f, 0f, 2f));
        AddBox("Far Box", new Vector3(100f, 0f, 0f));
        // Seen from above, "Cover" hides the middle of "Partly Hidden" and all of "Buried".
        PartlyHidden = AddBox("Partly Hidden", new Vector3(-1f, 0f, -1f));
        // The three boxes share x and z at -1. Cover spans y 2 to 3, Partly Hidden 0 to 1 and
        // Buried -3 to -2. Cover is 0.5 wide over a box 1 wide, so a rim of 0.25 stays visible on
        // each side, while Buried's 0.5 footprint lies wholly beneath it.
        AddBox("Cover", new Vector3(-1f, 2f, -1f), 0.5f);
        AddBox("Buried", new Vector3(-1f, -3f, -1f), 0.5f);
    }

    public HeadlessHost Host => m_Scene.Host;
    public World World => m_Scene.World;
    public Dictionary<string, int> Clicks { get; } = [];
    public PointerProbe Probe { get; } = new();
    public BoxProbe Box { get; }
    public BoxProbe PartlyHidden { get; }

    private RectTransform AddButton(Transform parent, string name, Vector2 position)
    {
        RectTransform rect = UiObject.CreateRect(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(200f, 200f);
        rect.GameObject.AddComponent<Image>();
        Button button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => Clicks[name]++);
        return rect;
    }

    private BoxProbe AddBox(string name, Vector3 position, float size = 1f)
    {
        var go = new GameObject(name, World);
        go.Transform.Position = position;
        BoxCollider box = go.AddComponent<BoxCollider>();
        // Raising the centre by half the height makes the box stand on its position: at y = 0 it
        // reaches from 0 to 1.
        box.Center = new Vector3(0f, 0.5f, 0f);
        box.Size = new Vector3(size, 1f, size);
        return go.AddComponent<BoxProbe>();
    }

    /// <summary>Plays a script to its end (or failure), headless.</summary>
    public ScriptPlayer Play(string script, ScriptPlayerOptions? options = null)
    {
        ScriptPlayer player = ScriptPlayer.Install(World, ScriptParser.Parse(script, "test.txt"), options);
        // The world is started on the first Play only, so a test can play several scripts in one
        // scene.
        if (!World.IsStarted) World.Start();
        // The cap of 10,000 frames stops a script that does not finish from hanging the test. The
        // player then comes back still Running, so callers should check its State.
        for (int frame = 0; frame < 10_000 && player.State == eScriptPlayerState.Running; frame++) Host.RunFrame();
        return player;
    }

    public void Dispose() => m_Scene.Dispose();
}

/// <summary>Counts world clicks on its collider.</summary>
internal sealed class BoxProbe : Behaviour, IWorldPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnWorldPointerClick(in WorldPointerEventData eventData) => Clicks++;
}

/// <summary>Every pointer of every frame, as the frame applied them.</summary>
internal sealed class PointerProbe : IFrameSystem
{
    public List<(long Frame, PointerPhase Phase, Vector2 Position)> Seen { get; } = [];
    public List<(long Frame, Key Key)> KeysDown { get; } = [];

    public void RunFrame(World world)
    {
        InputState input = world.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            // A pointer held still would add an entry each frame, so Stationary is left out and
            // the list holds only changes.
            if (p.Phase != PointerPhase.Stationary) Seen.Add((world.Time.FrameCount, p.Phase, p.Position));
        }
        foreach (Key key in Enum.GetValues<Key>())
            if (key != Key.None && input.GetKeyDown(key)) KeysDown.Add((world.Time.FrameCount, key));
    }

    /// <summary>
    /// Throws when the phase was not seen, so a missing press or release fails the test instead of
    /// passing as a default tuple with frame 0.
    /// </summary>
    public (long Frame, PointerPhase Phase, Vector2 Position) First(PointerPhase phase) => Seen.First(s => s.Phase == phase);
}

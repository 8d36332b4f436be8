using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Tests.Physics;

/// <summary>
/// The game's board view: a portrait screen, an orthographic camera tilted <see cref="Tilt"/> degrees down
/// looking along −Z at the origin, and a 5×5 grid of flat cell boxes on the XZ plane. Cell (col, row) sits
/// at x = col, z = −row, so rows run away from the camera.
/// </summary>
internal sealed class BoardView : IDisposable
{
    public const float Tilt = 50f;
    public const float OrthoSize = 4f;
    public const float CellTop = 0.1f;

    public BoardView(bool withCells = true)
    {
        Host = new HeadlessHost(new WorldOptions { ScreenWidth = 1080, ScreenHeight = 1920 });
        float tilt = Tilt * MathF.PI / 180f;
        var cameraObject = new GameObject("Camera", World);
        cameraObject.Transform.Position = new Vector3(0f, MathF.Sin(tilt), MathF.Cos(tilt)) * 20f;
        cameraObject.Transform.LookAt(Vector3.Zero);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = OrthoSize;
        if (withCells)
            for (int col = -2; col <= 2; col++)
                for (int row = -2; row <= 2; row++)
                    AddBox(CellName(col, row), new Vector3(col, 0f, -row), new Vector3(0.9f, 2f * CellTop, 0.9f));
        World.Start();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Camera Camera { get; }

    /// <summary>Screen pixels per world unit of the orthographic view.</summary>
    public static float PixelsPerUnit => 1920f / (2f * OrthoSize);

    public static string CellName(int col, int row) => $"cell {col},{row}";

    /// <summary>
    /// Where the centre of cell (col, row) appears, worked out from the geometry alone: one unit right is
    /// one unit of screen; a step up the screen of d units lands d / sin(tilt) further along the ground.
    /// </summary>
    public static Vector2 ScreenPointOfCell(float col, float row)
    {
        float sinTilt = MathF.Sin(Tilt * MathF.PI / 180f);
        return new Vector2(540f + col * PixelsPerUnit, 960f - row * sinTilt * PixelsPerUnit);
    }

    public BoxCollider AddBox(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var go = new GameObject(name, World) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    public void Dispose() => Host.Dispose();
}

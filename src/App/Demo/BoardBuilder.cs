/*
 * Builds the demo board as one "Board" object with a frame, a tray and a grid of tiles as
 * children. Build lays the grid out with CellCenter, which other code can call to stand things on
 * a tile, and makes each piece through Box. Tiles of one colour share a material.
 */
using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.App.Demo;

/// <summary>The board: a cream frame holding a tray of rounded grass tiles, the back row still locked.</summary>
internal static class BoardBuilder
{
    public const int Columns = 4;
    public const int Rows = 5;
    public const float Spacing = 1.04f;
    /// <summary>Height of the tile tops, where creatures stand and shadows lie.</summary>
    public const float TileTop = 0.08f;

    /// <summary>
    /// Centres the grid on the origin: with four columns, column 0 lies at (0 - 1.5) * 1.04 = -1.56
    /// and column 3 at 1.56. Indexes are not checked against the grid.
    /// </summary>
    public static Vector3 CellCenter(int column, int row) =>
        new((column - (Columns - 1) * 0.5f) * Spacing, TileTop, (row - (Rows - 1) * 0.5f) * Spacing);

    public static void Build(World world)
    {
        var frame = new Material(DemoPalette.BoardFrame);
        var tray = new Material(DemoPalette.BoardTray);
        var light = new Material(DemoPalette.TileLight);
        var dark = new Material(DemoPalette.TileDark);
        var locked = new Material(DemoPalette.TileLocked);

        GameObject board = new("Board", world);
        float width = Columns * Spacing, depth = Rows * Spacing;
        Box(board, "Frame", new Vector3(0f, -0.32f, 0f), new Vector3(width + 0.62f, 0.52f, depth + 0.62f), 0.07f, frame);
        Box(board, "Tray", new Vector3(0f, -0.1f, 0f), new Vector3(width + 0.16f, 0.16f, depth + 0.16f), 0.04f, tray);

        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                // The locked test comes first, so columns 2 and 3 of row 0 ignore the checker
                // pattern; elsewhere an even sum of row and column gives the light tile.
                Material m = row == 0 && column >= 2 ? locked : (row + column) % 2 == 0 ? light : dark;
                Vector3 c = CellCenter(column, row);
                // Tiles are centred at height 0 and 0.16 high, which puts their tops at TileTop;
                // change both together.
                Box(board, $"Tile {column},{row}", new Vector3(c.X, 0f, c.Z), new Vector3(0.94f, 0.16f, 0.94f), 0.2f, m);
            }
    }

    private static void Box(GameObject parent, string name, Vector3 position, Vector3 scale, float radius, Material material)
    {
        GameObject go = new(name, parent.World);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.Mesh = PrimitiveMesh.RoundedBox;
        r.CornerRadius = radius;
        r.Material = material;
    }
}

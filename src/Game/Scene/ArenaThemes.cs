using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Where each arena's props stand. The play surface spans about ±2.75 by ±3.65; the camera shows the far
/// edge and the near edge best, so the big props line those and the sides get small ones.
/// </summary>
internal static class ArenaThemes
{
    private static readonly Color[] s_Rainbow = [new(1f, 0.42f, 0.5f), new(1f, 0.78f, 0.25f), new(0.45f, 0.85f, 0.45f), new(0.4f, 0.72f, 1f), new(0.75f, 0.5f, 1f)];
    private static readonly Color[] s_Candy = [new(1f, 0.5f, 0.72f), new(1f, 1f, 1f), new(0.55f, 0.85f, 1f)];
    private static readonly Color s_Stone = new(0.82f, 0.8f, 0.9f);
    private static readonly Color s_Sandstone = new(0.92f, 0.74f, 0.55f);
    private static readonly Color s_Water = new(0.4f, 0.78f, 1f);
    private static readonly Color s_Foam = new(0.9f, 0.97f, 1f);

    public static void Meadow(Transform i_Root)
    {
        ArenaProps.Fence(i_Root, new Vector3(-2.6f, 0f, -4.3f), 9, 0.65f);
        ArenaProps.Bunting(i_Root, new Vector3(-2.2f, 0f, -4.75f), 4.4f, s_Rainbow);
        ArenaProps.Tree(i_Root, new Vector3(-3.3f, 0f, -4.6f), 1.1f);
        ArenaProps.Tree(i_Root, new Vector3(3.35f, 0f, -4.2f), 1.25f);
        ArenaProps.Tree(i_Root, new Vector3(-3.4f, 0f, 4.7f), 0.9f);
        ArenaProps.Tree(i_Root, new Vector3(3.3f, 0f, 4.4f), 1f);
        ArenaProps.Rock(i_Root, new Vector3(-3.1f, 0f, -0.6f), 0.7f, s_Stone);
        ArenaProps.Rock(i_Root, new Vector3(3.1f, 0f, 1.2f), 0.6f, s_Stone);
        ArenaProps.Flag(i_Root, new Vector3(-2.9f, 0f, 2.2f), s_Rainbow[3]);
        ArenaProps.Flag(i_Root, new Vector3(2.9f, 0f, -2f), s_Rainbow[0]);
        ArenaProps.Fence(i_Root, new Vector3(-1.95f, 0f, 4.3f), 7, 0.65f);
    }

    public static void Beach(Transform i_Root)
    {
        Color water = s_Water;
        ArenaProps.Piece(i_Root, PrimitiveMesh.Plane, water, new Vector3(0f, 0.01f, -9.2f), new Vector3(40f, 1f, 9f));
        for (int i = 0; i < 7; i++)
            ArenaProps.Piece(i_Root, PrimitiveMesh.Sphere, s_Foam, new Vector3(-3.6f + i * 1.2f, 0.02f, -4.72f), new Vector3(1.1f, 0.06f, 0.3f));
        ArenaProps.Palm(i_Root, new Vector3(-3.2f, 0f, -3.9f), 1.2f, 0f);
        ArenaProps.Palm(i_Root, new Vector3(3.25f, 0f, -3.4f), 1.05f, 180f);
        ArenaProps.Palm(i_Root, new Vector3(3.3f, 0f, 4.2f), 0.95f, 160f);
        ArenaProps.Umbrella(i_Root, new Vector3(-3.2f, 0f, 3.9f), new Color(1f, 0.45f, 0.45f), new Color(1f, 1f, 1f));
        ArenaProps.Umbrella(i_Root, new Vector3(1.2f, 0f, 4.5f), new Color(0.4f, 0.72f, 1f), new Color(1f, 0.9f, 0.4f));
        ArenaProps.Rock(i_Root, new Vector3(-3.15f, 0f, 0.4f), 0.8f, s_Sandstone);
        ArenaProps.Rock(i_Root, new Vector3(3.1f, 0f, 0.9f), 0.55f, s_Sandstone);
        ArenaProps.Rock(i_Root, new Vector3(-1.2f, 0f, 4.6f), 0.5f, s_Stone);
        ArenaProps.Flag(i_Root, new Vector3(0f, 0f, -4.25f), new Color(1f, 0.55f, 0.3f));
    }

    public static void Candy(Transform i_Root)
    {
        ArenaProps.Tower(i_Root, new Vector3(-3.2f, 0f, -4.5f), 1.1f, new Color(1f, 0.82f, 0.9f), new Color(0.7f, 0.5f, 1f));
        ArenaProps.Tower(i_Root, new Vector3(3.2f, 0f, -4.5f), 1.1f, new Color(1f, 0.82f, 0.9f), new Color(0.7f, 0.5f, 1f));
        ArenaProps.Tower(i_Root, new Vector3(0f, 0f, -5.1f), 1.35f, new Color(0.85f, 0.93f, 1f), new Color(1f, 0.45f, 0.65f));
        ArenaProps.Bunting(i_Root, new Vector3(-2.7f, 0f, -4.4f), 5.4f, s_Candy);
        ArenaProps.Lollipop(i_Root, new Vector3(-3.2f, 0f, -1.4f), 0.9f, new Color(1f, 0.5f, 0.72f), Color.White);
        ArenaProps.Lollipop(i_Root, new Vector3(3.2f, 0f, 0.8f), 0.8f, new Color(0.5f, 0.82f, 1f), Color.White);
        ArenaProps.Lollipop(i_Root, new Vector3(-3.1f, 0f, 4.3f), 1f, new Color(1f, 0.8f, 0.3f), new Color(1f, 0.45f, 0.5f));
        ArenaProps.Lollipop(i_Root, new Vector3(3.1f, 0f, 4.5f), 0.9f, new Color(0.6f, 0.9f, 0.5f), Color.White);
        ArenaProps.Gumdrop(i_Root, new Vector3(-3.05f, 0f, 1.6f), 1f, new Color(0.55f, 0.9f, 0.6f));
        ArenaProps.Gumdrop(i_Root, new Vector3(3.05f, 0f, -1.8f), 1f, new Color(1f, 0.6f, 0.4f));
        ArenaProps.Gumdrop(i_Root, new Vector3(0.8f, 0f, 4.5f), 0.9f, new Color(0.75f, 0.55f, 1f));
        ArenaProps.Gumdrop(i_Root, new Vector3(-0.9f, 0f, 4.45f), 0.8f, new Color(1f, 0.5f, 0.6f));
    }
}

/*
 * Places the props of the three arenas by fixed coordinates. Each public method is the Props
 * action of one theme in ArenaBuilder, which calls it with the arena's root once ground and play
 * surface exist and hides the root afterwards. Coordinates are local to that root, and feet stand
 * at ground height 0, below the play surface's top at 0.36. The methods are independent of one
 * another and share only the colours above them.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Where each arena's props stand. The play surface spans about ±2.35 by ±3.2; the camera shows the far
/// edge and the near edge best, so the big props line those and the sides get small ones.
/// </summary>
internal static class ArenaThemes
{
    /// <summary>
    /// The order matters: bunting cycles through it from the first entry, and Meadow picks its flag
    /// colours by index, 3 for the blue and 0 for the pinkish red.
    /// </summary>
    private static readonly Color[] s_Rainbow = [new(1f, 0.42f, 0.5f), new(1f, 0.78f, 0.25f), new(0.45f, 0.85f, 0.45f), new(0.4f, 0.72f, 1f), new(0.75f, 0.5f, 1f)];
    private static readonly Color[] s_Candy = [new(1f, 0.5f, 0.72f), new(1f, 1f, 1f), new(0.55f, 0.85f, 1f)];
    private static readonly Color s_Stone = new(0.82f, 0.8f, 0.9f);
    private static readonly Color s_Sandstone = new(0.92f, 0.74f, 0.55f);
    private static readonly Color s_Water = new(0.4f, 0.78f, 1f);
    private static readonly Color s_Foam = new(0.9f, 0.97f, 1f);

    public static void Meadow(Transform i_Root)
    {
        // Nine posts at 0.54 span 4.32, so a start at -2.16 centres the fence on X. The seven-post
        // fence at the other end spans 3.24 and starts at -1.62 for the same reason; a new post
        // count or step needs a new start.
        ArenaProps.Fence(i_Root, new Vector3(-2.16f, 0f, -3.78f), 9, 0.54f);
        ArenaProps.Bunting(i_Root, new Vector3(-1.83f, 0f, -4.18f), 3.65f, s_Rainbow);
        ArenaProps.Tree(i_Root, new Vector3(-2.74f, 0f, -4.05f), 1.1f);
        ArenaProps.Tree(i_Root, new Vector3(2.78f, 0f, -3.70f), 1.25f);
        ArenaProps.Tree(i_Root, new Vector3(-2.82f, 0f, 4.14f), 0.9f);
        ArenaProps.Tree(i_Root, new Vector3(2.74f, 0f, 3.87f), 1f);
        ArenaProps.Rock(i_Root, new Vector3(-2.57f, 0f, -0.53f), 0.7f, s_Stone);
        ArenaProps.Rock(i_Root, new Vector3(2.57f, 0f, 1.06f), 0.6f, s_Stone);
        ArenaProps.Flag(i_Root, new Vector3(-2.41f, 0f, 1.94f), s_Rainbow[3]);
        ArenaProps.Flag(i_Root, new Vector3(2.41f, 0f, -1.76f), s_Rainbow[0]);
        ArenaProps.Fence(i_Root, new Vector3(-1.62f, 0f, 3.78f), 7, 0.54f);
    }

    public static void Beach(Transform i_Root)
    {
        Color water = s_Water;
        // The water lies 0.01 above the ground plane so the two do not flicker through each other.
        // Its depth of 7.92 around -8.10 puts the shoreline at -4.14.
        ArenaProps.Piece(i_Root, PrimitiveMesh.Plane, water, new Vector3(0.00f, 0.01f, -8.10f), new Vector3(33.20f, 1f, 7.92f));
        // Seven flat foam blobs follow that shoreline from X -3 to 3. They are 1 apart and 0.91
        // wide, which leaves thin breaks between them.
        for (int i = 0; i < 7; i++)
            ArenaProps.Piece(i_Root, PrimitiveMesh.Sphere, s_Foam, new Vector3(-3f + i * 1f, 0.02f, -4.15f), new Vector3(0.91f, 0.06f, 0.26f));
        ArenaProps.Palm(i_Root, new Vector3(-2.66f, 0f, -3.43f), 1.2f, 0f);
        // An unturned palm leans towards positive X, so the one on the left needs no turn, while
        // those on the right get 180 and 160 degrees to lean inwards too.
        ArenaProps.Palm(i_Root, new Vector3(2.70f, 0f, -2.99f), 1.05f, 180f);
        ArenaProps.Palm(i_Root, new Vector3(2.74f, 0f, 3.70f), 0.95f, 160f);
        ArenaProps.Umbrella(i_Root, new Vector3(-2.66f, 0f, 3.43f), new Color(1f, 0.45f, 0.45f), new Color(1f, 1f, 1f));
        ArenaProps.Umbrella(i_Root, new Vector3(1.00f, 0f, 3.96f), new Color(0.4f, 0.72f, 1f), new Color(1f, 0.9f, 0.4f));
        ArenaProps.Rock(i_Root, new Vector3(-2.61f, 0f, 0.35f), 0.8f, s_Sandstone);
        ArenaProps.Rock(i_Root, new Vector3(2.57f, 0f, 0.79f), 0.55f, s_Sandstone);
        ArenaProps.Rock(i_Root, new Vector3(-1.00f, 0f, 4.05f), 0.5f, s_Stone);
        ArenaProps.Flag(i_Root, new Vector3(0.00f, 0f, -3.74f), new Color(1f, 0.55f, 0.3f));
    }

    public static void Candy(Transform i_Root)
    {
        ArenaProps.Tower(i_Root, new Vector3(-2.66f, 0f, -3.96f), 1.1f, new Color(1f, 0.82f, 0.9f), new Color(0.7f, 0.5f, 1f));
        ArenaProps.Tower(i_Root, new Vector3(2.66f, 0f, -3.96f), 1.1f, new Color(1f, 0.82f, 0.9f), new Color(0.7f, 0.5f, 1f));
        // The middle tower is set further back and is larger: its roof ends at about 3.24 against
        // 2.64 for the side towers, so it rises above them.
        ArenaProps.Tower(i_Root, new Vector3(0.00f, 0f, -4.49f), 1.35f, new Color(0.85f, 0.93f, 1f), new Color(1f, 0.45f, 0.65f));
        // The string runs from -2.24 to 2.26, so its poles touch the side towers' walls, and at Z
        // -3.87 it passes just in front of the middle tower, whose wall reaches -3.95.
        ArenaProps.Bunting(i_Root, new Vector3(-2.24f, 0f, -3.87f), 4.5f, s_Candy);
        ArenaProps.Lollipop(i_Root, new Vector3(-2.66f, 0f, -1.23f), 0.9f, new Color(1f, 0.5f, 0.72f), Color.White);
        ArenaProps.Lollipop(i_Root, new Vector3(2.66f, 0f, 0.70f), 0.8f, new Color(0.5f, 0.82f, 1f), Color.White);
        ArenaProps.Lollipop(i_Root, new Vector3(-2.57f, 0f, 3.78f), 1f, new Color(1f, 0.8f, 0.3f), new Color(1f, 0.45f, 0.5f));
        ArenaProps.Lollipop(i_Root, new Vector3(2.57f, 0f, 3.96f), 0.9f, new Color(0.6f, 0.9f, 0.5f), Color.White);
        ArenaProps.Gumdrop(i_Root, new Vector3(-2.53f, 0f, 1.41f), 1f, new Color(0.55f, 0.9f, 0.6f));
        ArenaProps.Gumdrop(i_Root, new Vector3(2.53f, 0f, -1.58f), 1f, new Color(1f, 0.6f, 0.4f));
        ArenaProps.Gumdrop(i_Root, new Vector3(0.66f, 0f, 3.96f), 0.9f, new Color(0.75f, 0.55f, 1f));
        ArenaProps.Gumdrop(i_Root, new Vector3(-0.75f, 0f, 3.92f), 0.8f, new Color(1f, 0.5f, 0.6f));
    }
}

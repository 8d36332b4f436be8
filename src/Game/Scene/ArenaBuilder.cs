using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The fight's arenas, one per arena index of the level table, each at a glance its own place: a sunny
/// meadow with fences and bunting, a beach with palms and umbrellas, and a candy land with lollipops and
/// towers. Every arena is a ground, a raised play surface with a rim and its centre line, and props.
/// </summary>
internal static class ArenaBuilder
{
    public const int k_ArenaCount = 3;
    /// <summary>Half width (X) and half depth (Z) of the play surface the fighters walk on.</summary>
    public static readonly Vector2 WalkableHalfSize = new(2f, 2.85f);
    private static readonly Vector3 s_SurfaceSize = new(4.7f, 0.5f, 6.4f);

    private readonly record struct Theme(string Name, Color Ground, Color Rim, Color Surface, Color Line, Action<Transform> Props);

    private static readonly Theme[] s_Themes =
    [
        new("Meadow Arena", new Color(0.6f, 0.86f, 0.55f), new Color(1f, 0.93f, 0.78f), new Color(0.66f, 0.9f, 0.5f), new Color(1f, 1f, 1f, 0.7f), ArenaThemes.Meadow),
        new("Beach Arena", new Color(1f, 0.88f, 0.62f), new Color(1f, 0.66f, 0.55f), new Color(1f, 0.93f, 0.72f), new Color(0.55f, 0.82f, 1f), ArenaThemes.Beach),
        new("Candy Arena", new Color(1f, 0.76f, 0.87f), new Color(0.78f, 0.62f, 1f), new Color(0.72f, 0.95f, 0.86f), new Color(1f, 1f, 1f, 0.8f), ArenaThemes.Candy),
    ];

    /// <summary>Every arena under <paramref name="i_Parent"/>, in arena index order, all hidden.</summary>
    public static List<GameObject> BuildAll(Transform i_Parent)
    {
        var arenas = new List<GameObject>(k_ArenaCount);
        for (int i = 0; i < s_Themes.Length; i++) arenas.Add(Build(i_Parent, s_Themes[i]));
        return arenas;
    }

    private static GameObject Build(Transform i_Parent, in Theme i_Theme)
    {
        Transform root = ArenaProps.Group(i_Parent, i_Theme.Name, Vector3.Zero);
        float top = BoardBackdropBuilder.k_SurfaceTop;
        ArenaProps.Piece(root, PrimitiveMesh.Plane, i_Theme.Ground, Vector3.Zero, new Vector3(40f, 1f, 40f));
        Vector3 size = s_SurfaceSize;
        MeshRenderer rim = ArenaProps.Piece(root, PrimitiveMesh.RoundedBox, i_Theme.Rim, new Vector3(0f, top - 0.06f - size.Y * 0.5f, 0f), size + new Vector3(0.3f, 0f, 0.3f));
        rim.CornerRadius = 0.22f;
        MeshRenderer surface = ArenaProps.Piece(root, PrimitiveMesh.RoundedBox, i_Theme.Surface, new Vector3(0f, top - 0.05f, 0f), new Vector3(size.X - 0.1f, 0.1f, size.Z - 0.1f));
        surface.CornerRadius = 0.25f;
        // The centre line and circle split the two halves, like a sports pitch.
        ArenaProps.Piece(root, PrimitiveMesh.Cube, i_Theme.Line, new Vector3(0f, top + 0.003f, 0f), new Vector3(size.X - 0.5f, 0.01f, 0.07f));
        ArenaProps.Piece(root, PrimitiveMesh.Torus, i_Theme.Line, new Vector3(0f, top + 0.003f, 0f), new Vector3(1.6f, 0.04f, 1.6f));
        i_Theme.Props(root);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Twins;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The twins' glow: a soft golden ring on every cell's floor, hidden until the cell's monster is a twin
/// of the one held, and the <see cref="TwinsGlow"/> that lights them, on the object "Twins Glow".
/// </summary>
public static class TwinsGlowBuilder
{
    public const string k_Name = "Twins Glow";
    public const string k_RingName = "Twin Ring";
    public static readonly Color RingColor = new(1f, 0.84f, 0.30f);
    public static readonly Color RingHalo = new(1f, 0.95f, 0.62f, 0.55f);

    public static TwinsGlow Build(Transform i_Parent, List<Cell> i_Cells)
    {
        World world = i_Parent.GameObject.World;
        BoardLook look = BoardLook.Of(world);
        Material ring = look.Plain(RingColor, 0.55f);
        Material halo = look.Plain(RingHalo, 0.4f);
        var rings = new Transform[i_Cells.Count];
        for (int i = 0; i < i_Cells.Count; i++)
        {
            Cell cell = i_Cells[i];
            Transform holder = ModelParts.Group(cell.m_CenterPosition ?? cell.Transform, k_RingName, new Vector3(0f, 0.012f, 0f));
            ModelParts.Piece(holder, "Halo", PrimitiveMesh.Cylinder, halo, Vector3.Zero, new Vector3(0.8f, 0.004f, 0.8f));
            ModelParts.Piece(holder, "Ring", PrimitiveMesh.Torus, ring, new Vector3(0f, 0.01f, 0f), new Vector3(0.86f, 0.3f, 0.86f));
            holder.GameObject.SetActive(false);
            rings[i] = holder;
        }
        var go = new GameObject(k_Name, world);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        TwinsGlow glow = go.AddComponent<TwinsGlow>();
        glow.m_Cells = [.. i_Cells];
        glow.m_Rings = rings;
        return glow;
    }
}

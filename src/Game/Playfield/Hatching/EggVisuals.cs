using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Hatching;

/// <summary>
/// An egg model: the whole egg, and under "Broken Root" the shell pieces that fly off when it breaks.
/// Enabling the model always shows it whole.
/// </summary>
public class EggVisuals : Behaviour
{
    public const string k_BrokenRootName = "Broken Root";

    public List<EggPiece> m_Pieces = [];
    public GameObject? m_BrokenRoot;
    /// <summary>The whole egg's mesh; its object is what hides when the egg breaks.</summary>
    public MeshRenderer? m_Renderer;

    protected override void Awake()
    {
        m_BrokenRoot ??= GameObject.FindChild(k_BrokenRootName);
        if (m_Pieces.Count == 0 && m_BrokenRoot is not null) m_BrokenRoot.GetComponentsInChildren(m_Pieces, includeInactive: true);
    }

    protected override void OnEnable()
    {
        m_Renderer?.GameObject.SetActive(true);
        m_BrokenRoot?.SetActive(false);
    }

    /// <summary>Swaps the whole egg for its pieces and sends each one flying away from the egg's centre.</summary>
    public void Break()
    {
        Vector3 centre = m_Renderer is not null ? m_Renderer.Transform.Position : Transform.Position;
        float ground = Transform.Position.Y;
        m_Renderer?.GameObject.SetActive(false);
        m_BrokenRoot?.SetActive(true);
        for (int i = 0; i < m_Pieces.Count; i++)
        {
            EggPiece piece = m_Pieces[i];
            piece.m_EggCenter = centre;
            // The pieces bounce on the ground the egg stands on.
            if (piece.m_Rigidbody is { } body)
            {
                body.HasGround = true;
                body.GroundY = ground;
            }
            piece.Break();
        }
    }
}

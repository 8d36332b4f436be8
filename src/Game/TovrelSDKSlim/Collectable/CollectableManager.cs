using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Hud;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The collectable flow's hub: it knows the HUD canvas, the world canvas that holds earn messages, and
/// the HUD counter of each collectable type, and spawns the floating earn messages.
/// </summary>
public class CollectableManager : Singleton<CollectableManager>
{
    /// <summary>The screen-space HUD canvas.</summary>
    public Canvas? m_HUDCanvas;
    /// <summary>The canvas on the manager itself: earn messages live under it, in the scene.</summary>
    public Canvas? m_WorldCanvas;
    public Dictionary<eCollectableType, CollectableUpdater> m_DefaultCollectableTargetDictionary = [];
    /// <summary>The invisible sender on the HUD canvas that pays from any screen point.</summary>
    public UniversalCollectableSender? m_CollectableSender;
    public bool m_IsOverrideCollectableParent;
    public Transform? m_DefaultCollectableParent;

    private readonly List<CollectableUpdater> m_Updaters = [];

    public Canvas? HUDCanvas => m_HUDCanvas;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        if (m_WorldCanvas is null) SetRefs();
    }

    /// <summary>
    /// Wires the manager: its own canvas is the world canvas; the HUD canvas is the HUD's; the default
    /// counters are the first counter of each type, walking the chosen parent in hierarchy order.
    /// </summary>
    public void SetRefs()
    {
        m_WorldCanvas = GetComponent<Canvas>();
        if (m_HUDCanvas is null)
        {
            HUDManager? hud = Transform.Parent?.GameObject.GetComponentInChildren<HUDManager>(includeInactive: true)
                ?? World.FindObjectOfType<HUDManager>(includeInactive: true);
            m_HUDCanvas = hud?.GetComponent<Canvas>();
        }
        m_CollectableSender = m_HUDCanvas?.GameObject.FindChild(UniversalCollectableSender.k_Name)?.GetComponent<UniversalCollectableSender>() ?? m_CollectableSender;
        m_DefaultCollectableTargetDictionary.Clear();
        m_Updaters.Clear();
        if (m_IsOverrideCollectableParent && m_DefaultCollectableParent is not null && !m_DefaultCollectableParent.IsDestroyed)
            m_DefaultCollectableParent.GameObject.GetComponentsInChildren(m_Updaters, includeInactive: true);
        else
            m_HUDCanvas?.GameObject.GetComponentsInChildren(m_Updaters, includeInactive: false);
        for (int i = 0; i < m_Updaters.Count; i++)
            m_DefaultCollectableTargetDictionary.TryAdd(m_Updaters[i].CollectableType, m_Updaters[i]);
        m_Updaters.Clear();
    }

    /// <summary>The HUD counter that receives icons of a type, if the HUD has one.</summary>
    public CollectableUpdater? DefaultCollectableTarget(eCollectableType i_Type) =>
        m_DefaultCollectableTargetDictionary.TryGetValue(i_Type, out CollectableUpdater? target) ? target : null;

    /// <summary>
    /// Pays an amount from a point on the screen (pixels) or in the world (seen through the main camera)
    /// to the type's HUD counter, through the universal sender, with no completion callback.
    /// </summary>
    public void SendCollectables(eCollectableType i_CollectableType, int i_SendAmount, eCollectableSendAnimType i_AnimType, Vector3 i_Position, bool i_IsScreenSpace)
    {
        Vector2 screen = new(i_Position.X, i_Position.Y);
        if (!i_IsScreenSpace)
        {
            Camera? camera = Camera.Main(World);
            if (camera is not null) { Vector3 p = camera.WorldToScreenPoint(i_Position); screen = new Vector2(p.X, p.Y); }
        }
        if (m_CollectableSender is not null) m_CollectableSender.Send(i_CollectableType, i_SendAmount, i_AnimType, screen, null);
        else StorageManager.Instance.AddCollectable(i_CollectableType, i_SendAmount, false);
    }

    /// <summary>
    /// A floating message at a world point: "+amount" with the type's icon, or for <see cref="eCollectableType.Text"/>
    /// the given text in the given colour. It flies along <paramref name="i_Direction"/> and returns to its pool.
    /// </summary>
    public void ShowEarnMessage(eCollectableType i_CollectableType, int i_EarnAmount, eCollectableEarnMessageAnimType i_AnimType,
        Vector3 i_Position, string i_Text, Color i_Color, Vector3 i_Direction)
    {
        GameObject? go = PoolManager.Instance.Dequeue(CollectableEarnMessage.PoolOf(i_CollectableType), i_Enabled: true);
        if (go is null) return;
        go.Transform.SetParent(m_WorldCanvas is not null ? m_WorldCanvas.Transform : Transform, worldPositionStays: false);
        CollectableEarnMessage? message = go.GetComponent<CollectableEarnMessage>();
        if (message is null) return;
        // The direction is set first: the message's moves are laid out along it when it starts.
        message.SetFlyDirection(i_Direction);
        message.ShowMessage(i_CollectableType, i_EarnAmount, i_AnimType, i_Position, i_Text);
        if (i_CollectableType == eCollectableType.Text) message.SetColor(i_Color);
    }
}

using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Visuals;

/// <summary>
/// Built models put away for the next monster or egg of the same kind: hatching, merging and each fight
/// swap models all the time, and building one makes dozens of parts. A model on the shelf is switched
/// off under one hidden holder; it is taken back as it was built, its hooks running again on enable.
/// One shelf per world, kept as a world service.
/// </summary>
public sealed class ModelShelf
{
    private const string k_HolderName = "Model Shelf";

    private readonly World m_World;
    private readonly Dictionary<int, Stack<GameObject>> m_Free = [];
    private GameObject? m_Holder;

    private ModelShelf(World i_World) => m_World = i_World;

    /// <summary>The world's shelf, made on first use.</summary>
    public static ModelShelf Of(World i_World)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        if (i_World.GetService<ModelShelf>() is { } shelf) return shelf;
        shelf = new ModelShelf(i_World);
        i_World.SetService(shelf);
        return shelf;
    }

    /// <summary>Models waiting on the shelf, all kinds together.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (Stack<GameObject> stack in m_Free.Values) n += stack.Count;
            return n;
        }
    }

    /// <summary>
    /// A model of kind <paramref name="i_Key"/> moved under <paramref name="i_Parent"/> with its local values
    /// kept and still switched off; null when the shelf has none.
    /// </summary>
    public GameObject? Take(int i_Key, Transform? i_Parent)
    {
        if (!m_Free.TryGetValue(i_Key, out Stack<GameObject>? stack)) return null;
        while (stack.TryPop(out GameObject? model))
        {
            // The scene may have been torn down around the shelf.
            if (model.IsDestroyed) continue;
            model.Transform.SetParent(i_Parent, worldPositionStays: false);
            return model;
        }
        return null;
    }

    /// <summary>Switches the model off, stops its tweens and keeps it for the next <see cref="Take"/> of its kind.</summary>
    public void Put(int i_Key, GameObject i_Model)
    {
        ArgumentNullException.ThrowIfNull(i_Model);
        i_Model.SetActive(false);
        m_World.Tweens.KillTarget(i_Model.Transform);
        if (i_Model.IsDestroyed) return;
        if (m_Holder is null || m_Holder.IsDestroyed)
        {
            m_Holder = new GameObject(k_HolderName, m_World);
            m_Holder.SetActive(false);
        }
        i_Model.Transform.SetParent(m_Holder.Transform, worldPositionStays: false);
        if (!m_Free.TryGetValue(i_Key, out Stack<GameObject>? stack)) m_Free.Add(i_Key, stack = new Stack<GameObject>());
        stack.Push(i_Model);
    }
}

namespace Hatchmerge.Engine.Core;

public sealed partial class World
{
    /// <summary>Every component of type <typeparamref name="T"/> in scene order (roots in order, depth first).</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        for (int i = 0; i < m_Roots.Count; i++) m_Roots[i].GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The first active, enabled component of type <typeparamref name="T"/> in scene order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < m_Roots.Count; i++)
        {
            T? found = m_Roots[i].GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>An object by name anywhere in the scene (roots first, then depth), inactive included.</summary>
    public GameObject? Find(string name)
    {
        for (int i = 0; i < m_Roots.Count; i++)
            if (m_Roots[i].Name == name) return m_Roots[i];
        for (int i = 0; i < m_Roots.Count; i++)
        {
            GameObject? found = m_Roots[i].FindChild(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every object in scene order.</summary>
    public void CollectObjects(List<GameObject> results, bool includeInactive = true)
    {
        for (int i = 0; i < m_Roots.Count; i++) Collect(m_Roots[i], results, includeInactive);
    }

    private static void Collect(GameObject go, List<GameObject> results, bool includeInactive)
    {
        if (!includeInactive && !go.ActiveInHierarchy) return;
        results.Add(go);
        for (int i = 0; i < go.Transform.ChildCount; i++) Collect(go.Transform.GetChild(i).GameObject, results, includeInactive);
    }
}

using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Canvases;

/// <summary>
/// The enabled canvases of one world in draw order, and the change counter of canvas groups.
/// A drawer calls <see cref="Refresh"/> once before drawing, then walks <see cref="Canvases"/> and each
/// canvas's <see cref="Canvas.Graphics"/>; none of it allocates once the lists have grown.
/// </summary>
public sealed class CanvasRegistry
{
    private readonly World m_World;
    private readonly List<Canvas> m_Canvases = [];
    private readonly UiList<Canvas> m_View;
    private bool m_Unsorted;
    private long m_RefreshedFrame = -1;

    private CanvasRegistry(World world)
    {
        m_World = world;
        m_View = new UiList<Canvas>(m_Canvases);
    }

    /// <summary>The registry of <paramref name="world"/>, created on first use.</summary>
    public static CanvasRegistry Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        CanvasRegistry? registry = world.GetService<CanvasRegistry>();
        if (registry is null)
        {
            registry = new CanvasRegistry(world);
            world.SetService(registry);
        }
        return registry;
    }

    /// <summary>Enabled canvases, lowest <see cref="Canvas.SortingOrder"/> first (drawn first); ties by creation.</summary>
    public UiList<Canvas> Canvases
    {
        get { SortIfNeeded(); return m_View; }
    }

    /// <summary>Bumped whenever a canvas group changes or turns on or off.</summary>
    internal int GroupVersion { get; private set; }

    /// <summary>Re-sorts the canvases and rebuilds every canvas's draw list from the hierarchy as it is now.</summary>
    public void Refresh()
    {
        SortIfNeeded();
        for (int i = 0; i < m_Canvases.Count; i++) m_Canvases[i].RebuildDrawList();
        m_RefreshedFrame = m_World.Time.FrameCount;
    }

    /// <summary>Refreshes unless that already happened this frame (for input, which only needs the frame's start state).</summary>
    internal void RefreshOncePerFrame()
    {
        if (m_RefreshedFrame != m_World.Time.FrameCount) Refresh();
    }

    internal void Add(Canvas canvas)
    {
        if (m_Canvases.Contains(canvas)) return;
        m_Canvases.Add(canvas);
        m_Unsorted = true;
        m_RefreshedFrame = -1;
    }

    internal void Remove(Canvas canvas)
    {
        if (m_Canvases.Remove(canvas)) m_RefreshedFrame = -1;
    }

    internal void MarkUnsorted()
    {
        m_Unsorted = true;
        m_RefreshedFrame = -1;
    }

    internal void BumpGroups() => GroupVersion++;

    private void SortIfNeeded()
    {
        if (!m_Unsorted) return;
        m_Unsorted = false;
        // Insertion sort: stable, allocation free, and the list is short and nearly sorted.
        for (int i = 1; i < m_Canvases.Count; i++)
        {
            Canvas key = m_Canvases[i];
            int j = i - 1;
            while (j >= 0 && Compare(m_Canvases[j], key) > 0) { m_Canvases[j + 1] = m_Canvases[j]; j--; }
            m_Canvases[j + 1] = key;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    }
}

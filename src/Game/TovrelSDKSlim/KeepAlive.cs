using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim;

/// <summary>
/// Keeps one object per name and sibling position for the whole run: a copy brought in again (by
/// rebuilding the scene) finds its key taken and destroys itself.
/// </summary>
public sealed class KeepAlive : Behaviour
{
    private static readonly HashSet<string> s_Keys = [];

    /// <summary>"{name}_{sibling index}" of this object, set at creation.</summary>
    public string m_Key = "";

    static KeepAlive() => StaticReset.Register(static () => s_Keys.Clear());

    /// <summary>True when an object with <paramref name="i_Key"/> is being kept.</summary>
    public static bool IsKept(string i_Key) => s_Keys.Contains(i_Key);

    protected override void Awake()
    {
        m_Key = string.Format("{0}_{1}", GameObject.Name, Transform.GetSiblingIndex());
        if (!s_Keys.Add(m_Key))
        {
            GameObject.Destroy();
            GameObject.SetActive(false);
        }
        // The game builds its one scene once, so surviving scene loads needs nothing more.
    }
}

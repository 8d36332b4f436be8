using TovrelSDKSlim;

namespace Hatchmerge.Game.Core;

/// <summary>The game's own tween ids, and the full list a game reset spares.</summary>
public static class TweenIds
{
    #pragma warning disable IDE1006 // the game's tween id, named like the framework's
    public const int Example = 1;
    #pragma warning restore IDE1006

    public static readonly IReadOnlyList<int> Ids = [Example];

    // Framework ids first, then the game's; built once, on first use of this class.
    private static readonly int[] s_IdsToExcludeFromGameReset = Concat(TweenIdsBase.IdsBase, Ids);

    public static ReadOnlySpan<int> IdsToExcludeFromGameReset => s_IdsToExcludeFromGameReset;

    private static int[] Concat(IReadOnlyList<int> i_First, IReadOnlyList<int> i_Second)
    {
        var all = new int[i_First.Count + i_Second.Count];
        for (int i = 0; i < i_First.Count; i++) all[i] = i_First[i];
        for (int i = 0; i < i_Second.Count; i++) all[i_First.Count + i] = i_Second[i];
        return all;
    }
}

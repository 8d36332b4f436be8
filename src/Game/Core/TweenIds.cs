using TovrelSDKSlim;

namespace Hatchmerge.Game.Core;

/// <summary>The game's own tween ids, and the full list a game reset spares.</summary>
public static class TweenIds
{
    public const int Example = 1;

    public static readonly IReadOnlyList<int> Ids = [Example];

    // Framework ids first, then the game's; built once, on first use of this class.
    private static readonly int[] s_IdsToExcludeFromGameReset = Concat(TweenIdsBase.IdsBase, Ids);

    public static ReadOnlySpan<int> IdsToExcludeFromGameReset => s_IdsToExcludeFromGameReset;

    private static int[] Concat(IReadOnlyList<int> first, IReadOnlyList<int> second)
    {
        var all = new int[first.Count + second.Count];
        for (int i = 0; i < first.Count; i++) all[i] = first[i];
        for (int i = 0; i < second.Count; i++) all[first.Count + i] = second[i];
        return all;
    }
}

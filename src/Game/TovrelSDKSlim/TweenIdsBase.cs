namespace TovrelSDKSlim;

/// <summary>Tween ids the framework reserves; tweens carrying one of <see cref="IdsBase"/> survive a game reset.</summary>
public static class TweenIdsBase
{
    public const int RateUsRays = -100;
    public const int NoKillOnReset = -90;
    /// <summary>The framework's default id; a reset kills it like any other.</summary>
    public const int Default = -80;

    public static readonly IReadOnlyList<int> IdsBase = [RateUsRays, NoKillOnReset];
}

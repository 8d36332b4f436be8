namespace TovrelSDKSlim;

/// <summary>Tween ids the framework reserves; tweens carrying one of <see cref="IdsBase"/> survive a game reset.</summary>
public static class TweenIdsBase
{
    #pragma warning disable IDE1006 // the framework's reserved tween ids: their names are fixed
    public const int RateUsRays = -100;
    public const int NoKillOnReset = -90;
    /// <summary>The framework's default id; a reset kills it like any other.</summary>
    public const int Default = -80;
    #pragma warning restore IDE1006

    public static readonly IReadOnlyList<int> IdsBase = [RateUsRays, NoKillOnReset];
}

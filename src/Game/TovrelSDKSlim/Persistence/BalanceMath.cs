namespace TovrelSDKSlim.Persistence;

/// <summary>
/// Balance arithmetic held to what the store keeps: a 32-bit amount from 0 to <see cref="int.MaxValue"/>.
/// Sums are made in 64 bits and then clamped, so a huge income stops at the top instead of wrapping.
/// </summary>
public static class BalanceMath
{
    public static int Clamp(long i_Amount) => (int)Math.Clamp(i_Amount, 0L, int.MaxValue);

    public static int Add(int i_Balance, long i_Change) => Clamp(i_Balance + i_Change);
}

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The game's two number conventions: halves round to even, and configured pairs blend by a clamped factor.</summary>
public static class ParameterMath
{
    /// <summary>Nearest integer, an exact half going to the even neighbour (2.5 → 2, 3.5 → 4).</summary>
    public static int RoundToInt(float i_Value) => (int)MathF.Round(i_Value, MidpointRounding.ToEven);

    /// <summary>x + (y − x) × t, with t clamped to 0..1.</summary>
    public static float Blend(float i_X, float i_Y, float i_T) => i_X + (i_Y - i_X) * Math.Clamp(i_T, 0f, 1f);
}

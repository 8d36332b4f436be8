using System.Numerics;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>Tapping the screen speeds income (and fighters) up for a while; these shape the rise and the fade.</summary>
public class TapToSpeedParameters
{
    public bool IsActive = true;
    /// <summary>Fraction of the gap to the target that the current level covers each frame.</summary>
    [ValueRange(0, 1)]
    public float InceraseLerp = 0.1f;
    /// <summary>Target added per tap.</summary>
    [ValueRange(0, 10)]
    public float IncreaseIncrement = 0.08f;
    /// <summary>Target lost per second.</summary>
    [ValueRange(0, 100)]
    public float DecreaseSpeed = 0.25f;
    /// <summary>Income wait multiplier at level 0 (x) and level 1 (y).</summary>
    public Vector2 MinMaxIncomeMultiplier = new(1f, 0.4f);
    /// <summary>Fighters' attack period multiplier at level 0 and 1.</summary>
    public Vector2 MinMaxAttackPeriod = new(1f, 0.6f);
    /// <summary>Fighters' attack animation speed at level 0 and 1.</summary>
    public Vector2 MinMaxAttackAnimatorSpeed = new(1f, 1.6f);
    /// <summary>Fighters' move speed multiplier at level 0 and 1.</summary>
    public Vector2 MinMaxMoveSpeed = new(1f, 1.5f);
}

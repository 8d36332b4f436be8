using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;

namespace Hatchmerge.Game.Playfield.Income;

/// <summary>
/// The cash boost's HUD button. Boosts are not offered yet, so the boost is never active and its two
/// events are never raised; the income label already listens to them so a running boost will refresh it.
/// </summary>
public class CashBoostButton : Behaviour
{
    private static readonly StaticValue<bool> s_IsActive = new(false);

    /// <summary>The boost started: the board's income per second doubles.</summary>
    public static readonly ClassEvent OnActivate = new();

    /// <summary>The boost ended.</summary>
    public static readonly ClassEvent OnDeactivate = new();

    /// <summary>True while the cash boost runs.</summary>
    public static bool IsActive
    {
        get => s_IsActive.Value;
        protected set => s_IsActive.Value = value;
    }
}

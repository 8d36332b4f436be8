/*
 * Plugs the auto-merge boost into the shared boost button by giving the base class its type, its
 * configured cooldown and a static active flag. While enabled, it also hands the controller's
 * finish event to Deactivate.
 */
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Boosts;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Playfield.Merge;

/// <summary>The auto-merge boost's HUD button; its active look also ends when the auto-merge run finishes.</summary>
public class AutoMergeBoostButton : BoostButtonBase
{
    private static readonly StaticValue<bool> s_IsActive = new(false);

    private Action? m_OnFinished;

    /// <summary>True while the auto-merge countdown runs.</summary>
    public static bool IsActive
    {
        get => s_IsActive.Value;
        protected set => s_IsActive.Value = value;
    }

    public override Screen_BoostOffer.eBoostType BoostType => Screen_BoostOffer.eBoostType.AutoMerge;

    protected override int Cooldown => GameConfig.Instance.GamePlay.Boosts.AutoMerge.Cooldown;

    protected override bool IsActiveFlag => IsActive;

    protected override void SetActiveFlag(bool i_Value) => IsActive = i_Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The delegate is made on the first enable and kept, so OnDisable removes the same
        // instance and later enables reuse it.
        AutoMergeController.OnFinished.Subscribe(m_OnFinished ??= Deactivate);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnFinished is not null) AutoMergeController.OnFinished.Unsubscribe(m_OnFinished);
    }
}

namespace Hatchmerge.Game.Progression.Tutorial;

// The hint overlays are not built yet: asking for a hint does what its flag rules ask and shows nothing.
public partial class TutorialManager
{
    /// <summary>Shows the tap-the-hatch-button hint unless it was shown; showing does not set the flag.</summary>
    public void ShowSpeedHatchTutorial() { }

    public void ShowMergeTutorial() { }

    public void ShowBattleButtonTutorial() { }

    public void ShowUpgradeButtonTutorial() { }

    public void ShowShopButtonTutorial() { }

    /// <summary>Shown once in the game's lifetime: the flag is set as the hint is shown.</summary>
    public void ShowSpeedUpEarningsTutorial()
    {
        if (IsSpeedUpEarningsTutoriaShown) return;
        IsSpeedUpEarningsTutoriaShown = true;
    }

    /// <summary>Shown once in the game's lifetime, at the first fight's go caption.</summary>
    public void ShowSpeedUpFightTutorial()
    {
        if (IsSpeedUpFightTutoriaShown) return;
        IsSpeedUpFightTutoriaShown = true;
    }
}

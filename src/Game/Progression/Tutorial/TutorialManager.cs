using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Progression.Tutorial;

/// <summary>
/// Guides the first minutes. Each hint has a persistent "shown" flag; once set it is never offered again,
/// and the flags also gate the battle, upgrade and shop buttons and the first drag. The flags are
/// class-wide, so callers read them without a manager in the scene.
/// </summary>
public partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Never raised; kept for the listeners that expect it.</summary>
    public static readonly ClassEvent OnComplete = new();

    /// <summary>The hints' canvas: it steps aside while a screen covers the board, so no hand points through a panel.</summary>
    public GameObject? m_HintsRoot;

    protected override void LateUpdate()
    {
        if (m_HintsRoot is null || MenuManager.IsInstanceNull) return;
        bool covered = MenuManager.Instance.IsBlockScreenOpen();
        if (m_HintsRoot.ActiveSelf == covered) m_HintsRoot.SetActive(!covered);
    }

    /// <summary>The player has hatched and merged once: the battle, upgrade and shop buttons answer from then on.</summary>
    public static bool AreMainButtonsOpen => IsSpeedUpHatchTutoriaShown && IsMergeTutoriaShown;

    public static bool IsSpeedUpHatchTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsSpeedUpHatchTutoriaShown));
        set => TutorialFlags.Set(nameof(IsSpeedUpHatchTutoriaShown), value);
    }

    public static bool IsSpeedUpEarningsTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsSpeedUpEarningsTutoriaShown));
        set => TutorialFlags.Set(nameof(IsSpeedUpEarningsTutoriaShown), value);
    }

    public static bool IsMergeTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsMergeTutoriaShown));
        set => TutorialFlags.Set(nameof(IsMergeTutoriaShown), value);
    }

    public static bool IsUpgradeButtonTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsUpgradeButtonTutoriaShown));
        set => TutorialFlags.Set(nameof(IsUpgradeButtonTutoriaShown), value);
    }

    public static bool IsBattleButtonTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsBattleButtonTutoriaShown));
        set => TutorialFlags.Set(nameof(IsBattleButtonTutoriaShown), value);
    }

    public static bool IsShopButtonTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsShopButtonTutoriaShown));
        set => TutorialFlags.Set(nameof(IsShopButtonTutoriaShown), value);
    }

    public static bool IsSpeedUpFightTutoriaShown
    {
        get => TutorialFlags.Get(nameof(IsSpeedUpFightTutoriaShown));
        set => TutorialFlags.Set(nameof(IsSpeedUpFightTutoriaShown), value);
    }
}

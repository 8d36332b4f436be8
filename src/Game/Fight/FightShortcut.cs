using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// A developer's way into the arena while the developer keys are switched on: the key fades the screen
/// over and, 0.3 s later, switches to the fight phase with the board as it stands, closes the main
/// screen and opens the fight screen — the same steps a challenge takes. Testers reach it from a
/// scripted session with <c>key F4</c>.
/// </summary>
public class FightShortcut : Behaviour
{
    public const Key k_Key = Key.F4;
    public const float k_SwitchDelay = 0.3f;

    private static readonly Action<object> s_Enter = static i_S => ((FightShortcut)i_S).EnterFight();

    public FadeScreen? m_FadeScreen;

    private Tween m_Pending;

    protected override void Update()
    {
        if (!World.Input.GetKeyDown(k_Key) || !GameSettings.Instance.Shortcuts.IsShortcutsEnabled) return;
        if (m_Pending.IsActive || PhaseController.Phase == eGamePhase.Fight) return;
        m_FadeScreen?.Play();
        m_Pending = World.Tweens.DelayedCall(k_SwitchDelay, s_Enter, this).SetIgnoreTimeScale();
    }

    protected override void OnDisable() => m_Pending.Kill();

    private void EnterFight()
    {
        PhaseController.changePhase(eGamePhase.Fight);
        if (MenuManager.IsInstanceNull) return;
        MenuManager.Instance.CloseMenuScreen(MenuManager.k_ScreenGame);
        MenuManager.Instance.OpenMenuScreen(FightPhaseController.k_ScreenFight);
    }
}

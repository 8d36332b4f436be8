using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Game.Playfield.Keyboard;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Menu;

/// <summary>
/// Escape, the desktop's back key: it puts away the quit question, else presses the close or back
/// button of the topmost screen, else — on the game screen — asks whether to quit. A screen with no
/// such button (one the player must answer) keeps Escape from doing anything.
/// </summary>
// Before the board's keyboard, which puts a held monster back on this same Escape and so ends the hold.
[ExecutionOrder(-50)]
public sealed class BackKey : Behaviour
{
    /// <summary>The names a screen's way out goes by: a card's close box, matchmaking's back, turning a challenge down.</summary>
    private static readonly string[] s_ExitButtonNames =
        [PlaceholderScreen.k_CloseButtonName, Screen_Matchmaking.k_BackButtonName, Screen_Challenge.k_RejectButtonName];

    public QuitQuestion? m_QuitQuestion;

    protected override void Update()
    {
        if (!World.Input.GetKeyDown(Key.Escape) || m_QuitQuestion is null) return;
        // Escape puts back a monster picked up with the keyboard; that press closes nothing.
        if (BoardKeyboard.IsAnyHolding) return;
        if (m_QuitQuestion.IsShown)
        {
            m_QuitQuestion.Hide();
            return;
        }
        if (!SplashScreenManager.IsInstanceNull && !SplashScreenManager.Instance.IsFinished) return;
        MenuScreenBase? top = TopScreen();
        if (top is null || top.Name == MenuManager.k_ScreenGame) m_QuitQuestion.Show();
        else ExitButton(top)?.Click();
    }

    /// <summary>The screen opened last among those still open.</summary>
    private static MenuScreenBase? TopScreen()
    {
        if (MenuManager.IsInstanceNull) return null;
        MenuManager menu = MenuManager.Instance;
        List<string> opened = menu.OpenedScreens;
        if (opened.Count == 0 || menu.MenuScreensRefs is null) return null;
        string name = opened[^1];
        List<MenuScreenBase> screens = menu.MenuScreensRefs.RegisteredScreens;
        for (int i = 0; i < screens.Count; i++)
            if (screens[i].Name == name) return screens[i];
        return null;
    }

    private static Button? ExitButton(MenuScreenBase i_Screen)
    {
        foreach (string name in s_ExitButtonNames)
            if (i_Screen.Transform.FindDeep(name) is { } found && found.GameObject.ActiveInHierarchy && found.GameObject.GetComponent<Button>() is { } button)
                return button;
        return null;
    }
}

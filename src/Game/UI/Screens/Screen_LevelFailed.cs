using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The lose panel: the level's caption and a button to try again. The restart starts the fade overlay at
/// once and resets the level a moment later, under it.
/// </summary>
public class Screen_LevelFailed : MenuScreenBase
{
    public const string k_TapToRestartName = "Tap To Restart";

    /// <summary>The restart of the level begins: the fade overlay covers the change of level.</summary>
    public static readonly ClassEvent OnRestart = new();

    private static readonly Action<object> s_Restart = static i_S => ((Screen_LevelFailed)i_S).Restart();

    public Text? m_LevelNumber;
    public ExtendedButton? m_TapToRestart;

    private Action? m_OnTapToRestart;

    public override void SetRefs()
    {
        base.SetRefs();
        m_LevelNumber = LevelScreenRefs.LevelNumber(GameObject);
        m_TapToRestart = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_TapToRestartName);
    }

    protected override void OnEnable()
    {
        m_TapToRestart?.Setup(m_OnTapToRestart ??= OnTapToRestart);
        LevelCaption.Write(m_LevelNumber);
    }

    private void OnTapToRestart()
    {
        // One restart per opening: the button has done its work.
        m_TapToRestart?.ResetState();
        OnRestart.Raise();
        World.Tweens.DelayedCall(LevelScreenRefs.k_RestartDelay, s_Restart, this).SetIgnoreTimeScale();
    }

    private void Restart()
    {
        if (!GameManager.IsInstanceNull) GameManager.Instance.ResetGame();
        Close();
    }
}

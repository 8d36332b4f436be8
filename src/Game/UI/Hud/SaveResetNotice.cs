using System.Collections;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Routines;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.Hud;

/// <summary>
/// Tells the player, once the splash is gone, that the save file could not be read and progress
/// started over (the unreadable file was moved aside next to the new one).
/// </summary>
public sealed class SaveResetNotice : Behaviour
{
    public const string k_Text = "SAVE UNREADABLE - NEW START";

    /// <summary>The HUD warning that shows the line.</summary>
    public WarningMessage? m_Warning;
    /// <summary>How long the line stays up; long enough to read.</summary>
    public float m_ShowSeconds = 4f;

    public bool WasShown { get; private set; }

    protected override void Start()
    {
        if (World.DamagedSaveMovedTo is not null && m_Warning is not null) StartRoutine(ShowWhenSplashIsGone());
    }

    private IEnumerator ShowWhenSplashIsGone()
    {
        yield return new WaitUntil(static () => SplashScreenManager.IsInstanceNull || SplashScreenManager.Instance.IsFinished);
        m_Warning!.SetText(k_Text);
        float move = m_Warning.MoveDuration;
        m_Warning.MoveDuration = m_ShowSeconds;
        m_Warning.Show();
        m_Warning.MoveDuration = move;
        WasShown = true;
    }
}

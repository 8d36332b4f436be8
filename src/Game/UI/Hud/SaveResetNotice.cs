using System.Collections;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Routines;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.Hud;

/// <summary>
/// Tells the player, once the splash is gone, that the save file could not be read and progress
/// started over (the unreadable file was moved aside next to the new one), or that it was put right
/// from a backup: the start-up leaves the backup's time under <see cref="k_RestoredKey"/> for one launch.
/// </summary>
public sealed class SaveResetNotice : Behaviour
{
    public const string k_Text = "SAVE UNREADABLE - NEW START";
    public const string k_RestoredText = "SAVE REPAIRED FROM BACKUP";
    public const string k_RestoredKey = "SaveRestoredFrom";

    /// <summary>The HUD warning that shows the line.</summary>
    public WarningMessage? m_Warning;
    /// <summary>How long the line stays up; long enough to read.</summary>
    public float m_ShowSeconds = 4f;

    public bool WasShown { get; private set; }

    /// <summary>The line shown (or to be shown) this launch, or null.</summary>
    public string? Line { get; private set; }

    protected override void Start()
    {
        if (World.Preferences.HasKey(k_RestoredKey))
        {
            World.Preferences.DeleteKey(k_RestoredKey);
            Line = k_RestoredText;
        }
        else if (World.DamagedSaveMovedTo is not null) Line = k_Text;
        if (Line is not null && m_Warning is not null) StartRoutine(ShowWhenSplashIsGone());
    }

    private IEnumerator ShowWhenSplashIsGone()
    {
        yield return new WaitUntil(static () => SplashScreenManager.IsInstanceNull || SplashScreenManager.Instance.IsFinished);
        m_Warning!.SetText(Line!);
        float move = m_Warning.MoveDuration;
        m_Warning.MoveDuration = m_ShowSeconds;
        m_Warning.Show();
        m_Warning.MoveDuration = move;
        WasShown = true;
    }
}

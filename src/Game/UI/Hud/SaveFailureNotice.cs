using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.UI.Hud;

/// <summary>
/// Tells the player, once per spell of failed writes, that the save could not be written: the game goes
/// on from memory and the store tries again every frame, so the line shows again only after a success.
/// </summary>
public sealed class SaveFailureNotice : Behaviour
{
    public const string k_Text = "SAVE FAILED - RETRYING";

    /// <summary>The HUD warning that shows the line.</summary>
    public WarningMessage? m_Warning;

    private bool m_IsFailing;

    public int TimesShown { get; private set; }

    protected override void Update()
    {
        bool isFailing = World.SaveFailure is not null;
        if (isFailing && !m_IsFailing && m_Warning is not null)
        {
            m_Warning.SetText(k_Text);
            m_Warning.Show();
            TimesShown++;
        }
        m_IsFailing = isFailing;
    }
}

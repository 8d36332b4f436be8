using Hatchmerge.Engine.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// Asks for consent once per launch, at the first level load, when the menu set requires it and the
/// player has not given it: the consent panel opens over the board.
/// </summary>
public sealed class ConsentPrompt : Behaviour
{
    private Action? m_OnLevelLoaded;
    private bool m_HasAsked;

    protected override void OnEnable() => GameManagerBase.OnLevelLoaded.Subscribe(m_OnLevelLoaded ??= OnLevelLoaded);

    protected override void OnDisable()
    {
        if (m_OnLevelLoaded is not null) GameManagerBase.OnLevelLoaded.Unsubscribe(m_OnLevelLoaded);
    }

    private void OnLevelLoaded()
    {
        if (m_HasAsked) return;
        m_HasAsked = true;
        Screen_GDPR.TryAskForConsent();
    }
}

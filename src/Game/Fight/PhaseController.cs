using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// Holds the current phase and announces every change, a repeated one included. A level load always
/// returns to the merge phase; a challenge taken up on the matchmaking or the challenge screen enters the fight.
/// </summary>
public class PhaseController : Behaviour
{
    private static readonly StaticValue<eGamePhase> s_Phase = new(eGamePhase.Training);

    public static readonly ClassEvent<eGamePhase> OnChanged = new();

    public static eGamePhase Phase => s_Phase.Value;

    #pragma warning disable IDE1006 // the framework's fixed name
    public static void changePhase(eGamePhase i_GamePhase)
    #pragma warning restore IDE1006
    {
        s_Phase.Value = i_GamePhase;
        OnChanged.Raise(i_GamePhase);
    }

    protected override void OnEnable()
    {
        GameManagerBase.OnLevelLoaded.Subscribe(OnLevelLoaded);
        Screen_Matchmaking.OnChallengeClicked.Subscribe(OnChallengeClicked);
    }

    protected override void OnDisable()
    {
        GameManagerBase.OnLevelLoaded.Unsubscribe(OnLevelLoaded);
        Screen_Matchmaking.OnChallengeClicked.Unsubscribe(OnChallengeClicked);
    }

    private void OnLevelLoaded() => changePhase(eGamePhase.Training);

    private void OnChallengeClicked() => changePhase(eGamePhase.Fight);
}

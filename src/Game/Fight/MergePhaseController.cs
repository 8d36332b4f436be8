using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Fight;

/// <summary>Shows the board scene in the merge phase, and starts the level whenever that phase begins.</summary>
public class MergePhaseController : Behaviour
{
    /// <summary>Root of the board scene (board, eggs, merge visuals).</summary>
    public GameObject? m_Root;

    protected override void OnEnable() => PhaseController.OnChanged.Subscribe(OnPhaseChanged);

    protected override void OnDisable() => PhaseController.OnChanged.Unsubscribe(OnPhaseChanged);

    private void OnPhaseChanged(eGamePhase i_GamePhase)
    {
        bool isTraining = i_GamePhase == eGamePhase.Training;
        if (EngineObject.Exists(m_Root)) m_Root!.SetActive(isTraining);
        if (isTraining) GameManager.Instance.StartGame();
    }
}

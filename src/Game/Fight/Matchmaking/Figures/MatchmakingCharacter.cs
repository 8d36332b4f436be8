using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>
/// A character figure of the versus screens and the arena: dressed in a skin and a face by id, and told
/// by triggers how to act — cheering when its side is the stronger, worried when it is the weaker.
/// </summary>
public class MatchmakingCharacter : Behaviour
{
    public const string k_SetWinnerTrigger = "IsWinner";
    public const string k_SetLoserTrigger = "IsLoser";
    public const string k_WinTrigger = "Win";
    public const string k_LoseTrigger = "Lose";
    public const string k_ChallengeWinTrigger = "ChallengeWin";
    public const string k_ChallengeLoseTrigger = "ChallengeLose";

    /// <summary>The parts a skin recolours and swaps.</summary>
    public CharacterRig? m_Mesh;
    public CharacterAnimator? m_Animator;
    /// <summary>The skins, by skin id.</summary>
    public IReadOnlyList<CharacterSkin> m_Skins = CharacterSkins.All;
    /// <summary>The face groups, by face id.</summary>
    public GameObject?[] m_Faces = [];

    public int SkinId { get; private set; }
    public int FaceId { get; private set; }

    /// <summary>Dresses the figure. Ids outside the lists wrap around them, so any id shows a whole figure.</summary>
    public void Initialize(int i_SkinId, int i_FaceId)
    {
        SkinId = Wrap(i_SkinId, m_Skins.Count);
        FaceId = Wrap(i_FaceId, m_Faces.Length);
        if (m_Skins.Count > 0) m_Mesh?.Apply(m_Skins[SkinId], World);
        for (int i = 0; i < m_Faces.Length; i++) m_Faces[i]?.SetActive(i == FaceId);
    }

    public void SetWinner() => m_Animator?.SetTrigger(k_SetWinnerTrigger);
    public void SetLoser() => m_Animator?.SetTrigger(k_SetLoserTrigger);
    public void Win() => m_Animator?.SetTrigger(k_WinTrigger);
    public void Lose() => m_Animator?.SetTrigger(k_LoseTrigger);
    public void ChallengeWinner() => m_Animator?.SetTrigger(k_ChallengeWinTrigger);
    public void ChallengeLoser() => m_Animator?.SetTrigger(k_ChallengeLoseTrigger);

    private static int Wrap(int i_Id, int i_Count) => i_Count <= 0 ? 0 : ((i_Id % i_Count) + i_Count) % i_Count;
}

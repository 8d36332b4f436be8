namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>What a character figure is acting out, one per trigger.</summary>
public enum eCharacterAct
{
    Idle = 0,
    /// <summary>"IsWinner": bouncing and pumping a fist.</summary>
    Winner = 1,
    /// <summary>"IsLoser": trembling, hands wrung, head low.</summary>
    Loser = 2,
    /// <summary>"Win": jumping with both arms up.</summary>
    Win = 3,
    /// <summary>"Lose": slumped, head hanging.</summary>
    Lose = 4,
    /// <summary>"ChallengeWin": leaning in and punching the air.</summary>
    ChallengeWin = 5,
    /// <summary>"ChallengeLose": shaking its head behind raised paws.</summary>
    ChallengeLose = 6,
}

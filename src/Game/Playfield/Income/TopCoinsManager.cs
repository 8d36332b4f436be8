using System.Collections;
using Hatchmerge.Engine.Routines;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Playfield.Income;

/// <summary>
/// The coin counter: income raises a target, and the stored coin balance walks towards it in steps, so
/// earnings tick up instead of jumping. A large pending amount moves in big, quick steps and a small one
/// in small, slow ones. Purchases that take coins straight from the store lower the target by the same
/// amount (<see cref="DecreaseCoins"/>) so the walk does not pay the price back. The target is not
/// saved: coins not yet moved when the game ends are lost.
/// </summary>
public class TopCoinsManager : Singleton<TopCoinsManager>
{
    /// <summary>What the stored balance is heading for.</summary>
    public int m_TargetCoinAmount;
    /// <summary>Target − stored balance at the last step.</summary>
    public int m_Difference;
    /// <summary>That difference as a share of the income set's MaxIncomeOffset, 0..1.</summary>
    public float m_DifferenceCoef;
    /// <summary>Seconds until the next step.</summary>
    public float m_Period;
    /// <summary>Coins the last step was allowed to move (before truncation).</summary>
    public float m_Amount;

    private readonly WaitForSeconds m_Wait = new(0f);
    private bool m_IsStarted;

    public int TargetCoinAmount => m_TargetCoinAmount;

    protected override void OnEnable()
    {
        m_TargetCoinAmount = StorageManager.Instance.CoinsAmount;
        // The loop belongs to the first frame; a counter enabled again later resumes it at once.
        if (m_IsStarted) StartRoutine(TransferLoop());
    }

    protected override void Start()
    {
        m_IsStarted = true;
        StartRoutine(TransferLoop());
    }

    /// <summary>Income for the counter to move into the store.</summary>
    public void IncreaseCoins(int i_IncreaseAmount) => m_TargetCoinAmount = BalanceMath.Add(m_TargetCoinAmount, i_IncreaseAmount);

    /// <summary>Coins a purchase already took from the store.</summary>
    public void DecreaseCoins(int i_DecreaseAmount) => m_TargetCoinAmount = BalanceMath.Add(m_TargetCoinAmount, -(long)i_DecreaseAmount);

    private IEnumerator TransferLoop()
    {
        while (true)
        {
            TransferStep();
            m_Wait.Seconds = m_Period;
            yield return m_Wait;
        }
    }

    /// <summary>One step: the settings are read afresh, so a tuning change applies to the next step.</summary>
    public void TransferStep()
    {
        IncomeParameters income = GameConfig.Instance.GamePlay.Income;
        StorageManager storage = StorageManager.Instance;
        int stored = storage.CoinsAmount;
        m_Difference = m_TargetCoinAmount - stored;
        // Without a positive offset the smallest pending amount already counts as the largest.
        m_DifferenceCoef = income.MaxIncomeOffset > 0f
            ? Math.Clamp(m_Difference / income.MaxIncomeOffset, 0f, 1f)
            : m_Difference > 0 ? 1f : 0f;
        m_Period = ParameterMath.Blend(income.MinMaxDelay.X, income.MinMaxDelay.Y, m_DifferenceCoef);
        m_Amount = Math.Min(ParameterMath.Blend(income.MinMaxIncomeValue.X, income.MinMaxIncomeValue.Y, m_DifferenceCoef), m_Difference);
        // A difference of 1 waits for more income: the step never moves the last coin on its own.
        if (m_Difference >= 2) storage.CoinsAmount = stored + (int)m_Amount;
    }
}

using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>
/// One goal row, on the daily-tasks screen or the achievements screen: its picture and words, the count
/// towards the target with a bar, and the reward button that flies the reward to its counter. A claimed
/// daily goal shows its done stamp until the next day; an achievement moves on to its next stage.
/// </summary>
public partial class DailyTask : Behaviour
{
    /// <summary>Which screen the row serves.</summary>
    public enum eType
    {
        DailyTask = 0,
        Achievement = 1,
    }

    public RectTransform? m_Icon;
    public Text? m_Label;
    public Text? m_ProgressValue;
    public Image? m_FillImage;
    public CollectableSender? m_RewardSender;
    public CollectableSender? m_TicketSender;
    public ConfettiBurst? m_CompleteParticles;
    public ExtendedButton? m_RewardButton;
    public GameObject? m_CompleteRoot;
    public int m_Id;
    public eType m_Type;
    public TargetData? m_Data;
    public AchievementData? m_AchievementData;
    public CollectableSender? m_CurrentcollectableSender;
    /// <summary>An achievement's stage, "2/3", on a pill under its picture; hidden on a daily row.</summary>
    public Text? m_StageText;

    private Action? m_OnClaim;
    private Action? m_OnRewardLanded;
    /// <summary>The goal whose reward is in the air, as it was when claimed.</summary>
    private TargetData? m_Claimed;

    /// <summary>The claimed flag's key: the row kind's name, the id, then "_IsClaimed".</summary>
    public static string ClaimedKey(eType i_Type, int i_Id) =>
        (i_Type == eType.DailyTask ? nameof(eType.DailyTask) : nameof(eType.Achievement)) + "_" + i_Id.ToString(CultureInfo.InvariantCulture) + "_IsClaimed";

    /// <summary>
    /// The row's claimed flag. An achievement row keeps it under the achievement's own id whether the row
    /// was set up by position or after a claim, so the flag cannot move between two keys.
    /// </summary>
    public bool IsClaimed
    {
        get => World.Preferences.GetInt(RowClaimedKey, 0) == 1;
        private set => World.Preferences.SetInt(RowClaimedKey, value ? 1 : 0);
    }

    private string RowClaimedKey => m_AchievementData is { } achievement ? achievement.ClaimedKey : GameConfig.Instance.GamePlay.DailyTasks.ClaimedKey(m_Id);

    protected override void OnEnable()
    {
        if (m_RewardButton is null) return;
        m_RewardButton.Setup(m_OnClaim ??= Claim);
        m_RewardButton.SetInteractable(true);
        // A row set up while its screen was still opening is enabled after its set-up: the refresh decides.
        if (m_Data is not null) Refresh();
    }

    /// <summary>A daily row: goal <paramref name="i_Id"/> of the daily list.</summary>
    public void Initialize(int i_Id)
    {
        m_Id = i_Id;
        m_Type = eType.DailyTask;
        m_AchievementData = null;
        m_Data = GameConfig.Instance.GamePlay.DailyTasks.DailyTasks[i_Id];
        Refresh();
    }

    /// <summary>An achievement row, showing the achievement's current stage.</summary>
    public void Initialize(int i_Id, AchievementData i_Data)
    {
        m_AchievementData = i_Data;
        m_Id = i_Id;
        m_Type = eType.Achievement;
        m_Data = i_Data.CurrentTask;
        Refresh();
    }

    public void Refresh()
    {
        if (m_Data is not { } data) return;
        // A row shown as its screen opens may be set up before its button's own set-up, which would take
        // the look given here for the button's original one.
        m_RewardButton?.OneTimeSetup();
        float counter = data.CurrentValue;
        ShowIcon(data.Preview);
        WriteStage();
        WriteLabel(data);
        WriteProgress(Math.Min(counter, data.TargetValue), data.TargetValue);
        if (m_FillImage is not null) m_FillImage.FillAmount = Math.Clamp(1f - counter / data.TargetValue, 0f, 1f);

        SetShown(m_RewardSender?.GameObject, data.IsCashReward);
        SetShown(m_TicketSender?.GameObject, !data.IsCashReward);
        m_CurrentcollectableSender = data.IsCashReward ? m_RewardSender : m_TicketSender;
        m_CurrentcollectableSender?.Set(data.RewardValue);

        bool claimed = IsClaimed;
        SetShown(m_CompleteRoot, claimed);
        SetShown(m_RewardButton?.GameObject, !claimed);
        m_RewardButton?.SetInteractable(data.TargetValue <= counter);
    }

    /// <summary>What the reward button does.</summary>
    public void Claim()
    {
        if (m_Data is not { } data || m_Claimed is not null) return;
        if (m_Type == eType.DailyTask || m_AchievementData!.IsLastTask) IsClaimed = true;
        m_RewardButton?.SetInteractable(false);
        m_Claimed = data;
        CollectableSender? sender = m_CurrentcollectableSender;
        // The stage moves on before the reward flies, so a claim cut short cannot be made twice.
        if (m_AchievementData is { } achievement) NextStage(achievement);
        m_CompleteParticles?.Play();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Win, 0.7f);
        if (sender is null)
        {
            OnRewardLanded();
            return;
        }
        sender.Set(data.RewardValue);
        sender.Send(m_OnRewardLanded ??= OnRewardLanded);
    }

    private static void NextStage(AchievementData i_Achievement)
    {
        i_Achievement.Stage += 1;
        // Every stage counts from 0 but the last, which goes on from where the one before it stood.
        if (!i_Achievement.IsLastTask) TaskManager.SetTaskValue(i_Achievement.CurrentTask.Task, 0f);
    }

    /// <summary>Everything has landed (the store holds the reward): the coin counter follows, a gem reward counts as a ticket.</summary>
    private void OnRewardLanded()
    {
        TargetData? claimed = m_Claimed;
        m_Claimed = null;
        if (claimed is null) return;
        if (claimed.IsCashReward)
        {
            if (!TopCoinsManager.IsInstanceNull) TopCoinsManager.Instance.IncreaseCoins(claimed.RewardValue);
        }
        else
        {
            TaskManager.IncreaseTaskValue(eTaskType.Tickets, 1f);
            TaskManager.IncreaseTaskValue(eTaskType.Tickets_Achievement, 1f);
        }
        if (!GameObject.ActiveInHierarchy) return;
        if (m_AchievementData is { } achievement) Initialize(achievement.Id, achievement);
        else Refresh();
    }

    private static void SetShown(GameObject? i_Object, bool i_Shown)
    {
        if (i_Object is not null && i_Object.ActiveSelf != i_Shown) i_Object.SetActive(i_Shown);
    }
}

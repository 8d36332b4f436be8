using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Monsters;
using TovrelSDKSlim;
using TovrelSDKSlim.Pooling;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// One team of a fight: its spawn markers, its fighters in spawn order, its side bar on the fight screen,
/// and the fight's result. The first team wiped out loses and the other wins; one second later the
/// player's side completes the level or ends it without a continue.
/// </summary>
public partial class FightController : Behaviour
{
    public const float k_ResultDelay = 1f;

    /// <summary>Raised with the team that has been wiped out.</summary>
    public static readonly ClassEvent<FightController> OnLose = new();

    private static readonly Action<object> s_LevelCompleted = static _ => GameManager.Instance.LevelCompleted();
    private static readonly Action<object> s_GameOver = static _ => GameManager.Instance.GameOver(true);

    public List<FightStartPoint> m_StartPoints = [];
    public Image? m_Avatar;
    public Text? m_CharacterName;
    public Image? m_HealthFIll;
    public List<FightMonster> m_Monsters = [];
    public bool m_IsWonOrLose;

    private Action<FightController>? m_OnLose;
    private Action? m_OnLevelLoaded;
    private Action? m_OnTimerOver;
    private Action<FightMonster>? m_OnMonsterDie;
    private Action? m_OnMonsterTakeDamage;
    private Tween m_ResultTween;
    private readonly ThrottledSFX m_HitSound = GameSounds.FightHits();

    public virtual bool IsPlayer => false;
    public List<FightMonster> Monsters => m_Monsters;
    /// <summary>The other team's list itself, shared with it.</summary>
    public List<FightMonster> OpponentMonsters { get; set; } = [];
    public int KilledMonsters { get; set; }
    /// <summary>The pending call to the game manager, while its second runs.</summary>
    public bool IsResultPending => m_ResultTween.IsActive;

    public void SetOpponentMonsters(List<FightMonster> i_Monsters) => OpponentMonsters = i_Monsters;

    /// <summary>Starts a fight for the fighters now in <see cref="m_Monsters"/>.</summary>
    public virtual void Init()
    {
        KilledMonsters = 0;
        m_OnMonsterDie ??= OnMonsterDie;
        m_OnMonsterTakeDamage ??= OnMonsterTakeDamage;
        for (int i = 0; i < m_Monsters.Count; i++)
        {
            m_Monsters[i].OnDie += m_OnMonsterDie;
            m_Monsters[i].OnTakeDamage += m_OnMonsterTakeDamage;
        }
        RefreshHealthBar();
        m_IsWonOrLose = false;
    }

    protected override void OnEnable()
    {
        m_IsWonOrLose = false;
        OnLose.Subscribe(m_OnLose ??= OnAnyLose);
        GameManagerBase.OnLevelLoaded.Subscribe(m_OnLevelLoaded ??= OnLevelLoaded);
        FightPhaseController.OnTimerOver.Subscribe(m_OnTimerOver ??= OnTimerOver);
    }

    protected override void OnDisable()
    {
        if (m_OnLose is not null) OnLose.Unsubscribe(m_OnLose);
        if (m_OnLevelLoaded is not null) GameManagerBase.OnLevelLoaded.Unsubscribe(m_OnLevelLoaded);
        if (m_OnTimerOver is not null) FightPhaseController.OnTimerOver.Unsubscribe(m_OnTimerOver);
    }

    private void OnLevelLoaded() => m_IsWonOrLose = false;

    /// <summary>
    /// The go signal: the team's fighters start. A team that has no fighter at all could never be wiped
    /// out and the fight would never end, so it loses at once instead.
    /// </summary>
    private void OnTimerOver()
    {
        if (m_Monsters.Count == 0)
        {
            if (!m_IsWonOrLose) OnLose.Raise(this);
            return;
        }
        for (int i = 0; i < m_Monsters.Count; i++) m_Monsters[i].StartFighting();
    }

    private void OnMonsterTakeDamage()
    {
        m_HitSound.Play(World.Time.UnscaledTime);
        RefreshHealthBar();
    }

    private void OnMonsterDie(FightMonster i_Monster)
    {
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Faint, 1f);
        KilledMonsters += 1;
        if (KilledMonsters == m_Monsters.Count) OnLose.Raise(this);
    }

    private void OnAnyLose(FightController i_Loser)
    {
        if (m_IsWonOrLose) return;
        m_IsWonOrLose = true;
        if (i_Loser != this) Celebrate();
        if (!IsPlayer) return;
        m_ResultTween.Kill();
        m_ResultTween = World.Tweens.DelayedCall(k_ResultDelay, i_Loser == this ? s_GameOver : s_LevelCompleted, this).SetIgnoreTimeScale();
    }

    /// <summary>The winners still standing hop for joy one after another.</summary>
    private void Celebrate()
    {
        for (int i = 0; i < m_Monsters.Count; i++) m_Monsters[i].Celebrate(0.08f * i);
    }

    /// <summary>Health left over the whole team (dead fighters' overkill included) against its starting health.</summary>
    public void RefreshHealthBar()
    {
        if (m_HealthFIll is null) return;
        float health = 0f, initial = 0f;
        for (int i = 0; i < m_Monsters.Count; i++)
        {
            health += m_Monsters[i].Health;
            initial += m_Monsters[i].InitialHealth;
        }
        m_HealthFIll.FillAmount = initial > 0f ? Math.Clamp(health / initial, 0f, 1f) : 0f;
    }

    /// <summary>Ends this team's part in any fight: its fighters go back to the pool and a pending result is dropped.</summary>
    public void Clear()
    {
        m_ResultTween.Kill();
        for (int i = 0; i < m_Monsters.Count; i++)
        {
            FightMonster monster = m_Monsters[i];
            // A fighter that sank went back already and may fight for the other team by now.
            if (monster.Controller == this) monster.ReturnToPool();
        }
        m_Monsters.Clear();
    }

    /// <summary>
    /// A new fighter of <paramref name="i_Data"/> for this team at spawn marker <paramref name="i_Marker"/>,
    /// facing along the arena's depth (<paramref name="i_FaceForward"/>: away from the camera). A row that
    /// would start without health is not a fighter: it could not take a blow, so it is not spawned.
    /// </summary>
    protected void Spawn(MonsterData? i_Data, int i_Marker, bool i_FaceForward)
    {
        if (i_Data is null || i_Data.Type == 0 || GameConfig.Instance.GamePlay.Fight.HealthMultiplier * i_Data.Health <= 0f) return;
        // A row the model builder has no look for would fight invisible: it stays out.
        if (i_Data.Type > MonsterBreedTable.k_TypeCount || i_Data.Level < 0 || i_Data.Level > MonsterLevelScale.k_MaxLevel) return;
        if (PoolManager.IsInstanceNull) return;
        GameObject? go = PoolManager.Instance.Dequeue(ePoolType.FightMonster, i_Parent: Transform, i_Enabled: true);
        FightMonster? monster = go?.GetComponent<FightMonster>();
        if (monster is null) return;
        monster.Initialize(i_Data, this);
        monster.Transform.SetPositionAndRotation(SpawnPosition(i_Marker), i_FaceForward ? FightFacing.Forward : FightFacing.Backward);
        m_Monsters.Add(monster);
    }
}

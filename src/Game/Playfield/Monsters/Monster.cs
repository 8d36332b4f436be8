using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals;
using KittyData = Hatchmerge.Game.Playfield.Parameters.CustomizationParameters.KittyData;

namespace Hatchmerge.Game.Playfield.Monsters;

/// <summary>
/// What stands on a board cell: one row of the monster table with its model. It earns coins on a timer,
/// can be picked up and dragged, and slides, jumps and merges between cells. An empty place is a monster
/// whose row is the empty record, so every cell always holds one.
/// </summary>
public partial class Monster : Behaviour
{
    /// <summary>What the monster is doing.</summary>
    public enum eState
    {
        /// <summary>Resting on a cell: only a standing monster earns or accepts a drop.</summary>
        Stand = 0,
        Drag = 1,
        /// <summary>Moving: sliding home, merging into another, or swapping.</summary>
        Merge = 2,
        /// <summary>Never set.</summary>
        Replace = 3,
        /// <summary>The target of a merge until its new model has grown in.</summary>
        Appear = 4,
        /// <summary>Freshly hatched and held over the hatch button.</summary>
        TapEgg = 5,
    }

    private static readonly Action<object> s_OnShown = static i_M => ((Monster)i_M).OnShown();

    /// <summary>The touch box: touches land on it and the drop-target ray hits it.</summary>
    public BoxCollider? m_DragCollider;
    /// <summary>The world point the monster moves towards while dragged.</summary>
    public Vector3 m_DragPosition;
    public eState m_State;
    public MonsterData? m_Data;
    /// <summary>The model of the row; none while empty.</summary>
    public MonsterVisuals? m_Visuals;
    /// <summary>Coins of the last income tick.</summary>
    public int m_Income;
    /// <summary>The running income punch, if any.</summary>
    public Tween m_ScaleTween;

    /// <summary>The cell the monster stands on; none while it waits over the hatch button.</summary>
    public Cell? Cell { get; set; }

    public eState State => m_State;
    public MonsterData? Data => m_Data;
    public bool IsEmpty => m_Data is null || m_Data.Type == 0;
    public int Type => m_Data?.Type ?? 0;
    public int Level => m_Data?.Level ?? 0;

    /// <summary>Coins per tick: the row's income times the income upgrade, to the nearest integer (halves to even).</summary>
    public int Income => ParameterMath.RoundToInt((m_Data?.Income ?? 0) * GameConfig.Instance.GamePlay.Upgrades.Upgrades.Income.IncomeMultiplier);

    /// <summary>The row's health times the health upgrade, to the nearest integer (halves to even).</summary>
    public int Health => ParameterMath.RoundToInt((m_Data?.Health ?? 0) * GameConfig.Instance.GamePlay.Upgrades.Upgrades.Health.HealthMultiplier);

    /// <summary>The row's fight strength times the damage upgrade, to the nearest integer (halves to even).</summary>
    public int IndicatorDamage => ParameterMath.RoundToInt((m_Data?.IndicatorDamage ?? 0) * GameConfig.Instance.GamePlay.Upgrades.Upgrades.Damage.DamageMultiplier);

    /// <summary>The row's damage as the fight uses it, without upgrades.</summary>
    public int Damage => m_Data?.Damage ?? 0;

    private static KittyData Kitty => GameConfig.Instance.Customization.Kitty;

    protected override void Awake() => m_DragCollider ??= GetComponent<BoxCollider>();

    protected override void OnEnable()
    {
        SubscribeInput();
        // Coming back after the board was hidden: a standing monster carries on earning.
        if (m_State == eState.Stand) StartIncome();
    }

    protected override void OnDisable()
    {
        UnsubscribeInput();
        StopIncome();
    }

    protected override void Update()
    {
        if (m_State == eState.Drag) UpdateDrag();
        if (m_IsIncomeRunning) UpdateIncome();
    }

    /// <summary>
    /// Back to the empty monster the template makes, for an object taken off the shelf: no row, no cell,
    /// standing, nothing pending, at the origin of no parent.
    /// </summary>
    internal void Restart()
    {
        World.Tweens.KillTarget(Transform);
        RemoveVisuals();
        m_Data = null;
        Cell = null;
        m_State = eState.Stand;
        m_Income = 0;
        m_ScaleTween = default;
        m_DragPosition = Vector3.Zero;
        ForgetMoves();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        SetEmptyCollider();
    }

    protected override void OnDestroy()
    {
        World.Tweens.KillTarget(Transform);
        StopIncome();
    }

    /// <summary>Takes a row and a cell, and shows the row.</summary>
    public void Initialize(MonsterData i_Data, Cell? i_Cell)
    {
        Cell = i_Cell;
        UpgradeLevel(i_Data, true);
    }

    /// <summary>Takes a row, saving its type and level into the cell's keys; rebuilds the model when asked.</summary>
    public void UpgradeLevel(MonsterData i_Data, bool i_IsUpdateVisuals)
    {
        m_Data = i_Data;
        if (Cell is not null)
        {
            Cell.MonsterType = i_Data.Type;
            Cell.MonsterLevel = i_Data.Level;
        }
        if (i_IsUpdateVisuals) UpdateVisuals();
    }

    public void UpgradeLevel(int i_Type, int i_Level, bool i_IsUpdateVisuals) =>
        UpgradeLevel(GameConfig.Instance.GamePlay.Monster.Row(i_Type, i_Level), i_IsUpdateVisuals);

    /// <summary>Rebuilds the model for the current row; a real monster grows in and then stands.</summary>
    public void UpdateVisuals()
    {
        Transform t = Transform;
        if (!IsEmpty)
        {
            World.Tweens.KillTarget(t);
            KittyData kitty = Kitty;
            t.LocalScale = Vector3.Zero;
            World.Tweens.To(t, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, Vector3.One, kitty.ShowScaleDuration)
                .SetEase(kitty.ShowScaleEase)
                .OnComplete(s_OnShown, this);
            RemoveVisuals();
            m_Visuals = MonsterModelFactory.Take(World, t, Type, Level);
            // A merge target picked up while it was still appearing stays under the finger.
            if (m_State != eState.Drag) t.LocalPosition = Vector3.Zero;
        }
        else
        {
            if (m_DragCollider is not null) m_DragCollider.Enabled = true;
            t.LocalPosition = Vector3.Zero;
            RemoveVisuals();
            StopIncome();
            SetState(eState.Stand);
        }
        Cell?.UpdateVisuals();
    }

    /// <summary>Stands on another cell, which takes this monster object at once.</summary>
    public void ChangeCell(Cell i_Cell, bool i_IsDestroyPreviousMonster)
    {
        Cell = i_Cell;
        i_Cell.SetMonster(this, i_IsDestroyPreviousMonster);
    }

    public void SetTapEggState() => SetState(eState.TapEgg);

    /// <summary>
    /// Sets the state with its side effects on a real monster: standing turns the touch box on and
    /// restarts income; being dragged or held over the hatch button turns the touch box off.
    /// </summary>
    public void SetState(eState i_State)
    {
        m_State = i_State;
        if (IsEmpty) return;
        switch (i_State)
        {
            case eState.Stand:
                if (m_DragCollider is not null) m_DragCollider.Enabled = true;
                StartIncome();
                break;
            case eState.Drag:
            case eState.TapEgg:
                if (m_DragCollider is not null) m_DragCollider.Enabled = false;
                break;
        }
    }

    /// <summary>The touch box of a cell that holds a monster.</summary>
    public void SetKittyCollider()
    {
        if (m_DragCollider is null) return;
        KittyData kitty = Kitty;
        m_DragCollider.Size = kitty.KittyColliderSize;
        m_DragCollider.Center = kitty.KittyColliderPosition;
    }

    /// <summary>The touch box of an empty cell.</summary>
    public void SetEmptyCollider()
    {
        if (m_DragCollider is null) return;
        KittyData kitty = Kitty;
        m_DragCollider.Size = kitty.EmptyColliderSize;
        m_DragCollider.Center = kitty.EmptyColliderPosition;
    }

    private void OnShown()
    {
        if (m_State != eState.Drag) SetState(eState.Stand);
    }

    private void RemoveVisuals()
    {
        if (m_Visuals is null) return;
        MonsterVisuals old = m_Visuals;
        m_Visuals = null;
        // Off the board at once (so nothing finds it), and kept for the next monster of its kind.
        MonsterModelFactory.PutAway(old);
    }
}

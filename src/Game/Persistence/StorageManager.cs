using Hatchmerge.Game.Core;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Persistence;

/// <summary>The game's persistent keys on top of the framework's; each property's name is its key.</summary>
public class StorageManager : StorageManagerBase
{
    /// <summary>Default of <see cref="RevealedCellAmount"/>: the level set's initial number of revealed cells.</summary>
    protected virtual int FieldInitialAmount => GameConfig.Instance.Levels.FieldInitialAmount;

    /// <summary>Mends the saved numbers before the launch counters and anything else read them.</summary>
    public override void OnAwakeEvent()
    {
        SavedNumberCheck.Mend(Store);
        base.OnAwakeEvent();
    }

    protected override bool IsUseCollectables => GameConfig.Instance.HUD.IsUseCollectables;

    /// <summary>The HUD section's starting amount of a type, when its collectable table has an entry for it.</summary>
    protected override bool TryGetCollectableInitialValue(eCollectableType i_CollectableType, out int o_InitialValue)
    {
        if (GameConfig.Instance.HUD.CollectableData.TryGetValue(i_CollectableType, out CollectableData? data))
        {
            o_InitialValue = data.InitialValue;
            return true;
        }
        o_InitialValue = 0;
        return false;
    }

    public int RevealedCellAmount { get => GetInt(nameof(RevealedCellAmount), FieldInitialAmount); set => SetInt(nameof(RevealedCellAmount), value); }
    public bool IsNoAdsPeriodOver { get => GetBool(nameof(IsNoAdsPeriodOver), false); set => SetBool(nameof(IsNoAdsPeriodOver), value); }
    public int ExperienceLevel { get => GetInt(nameof(ExperienceLevel), 1); set => SetInt(nameof(ExperienceLevel), value); }
    public int ExperienceValue { get => GetInt(nameof(ExperienceValue), 0); set => SetInt(nameof(ExperienceValue), value); }
    public int DamageUpgrade { get => GetInt(nameof(DamageUpgrade), 0); set => SetInt(nameof(DamageUpgrade), value); }
    public int HealthUpgrade { get => GetInt(nameof(HealthUpgrade), 0); set => SetInt(nameof(HealthUpgrade), value); }
    public int HatchSpeedUpgrade { get => GetInt(nameof(HatchSpeedUpgrade), 0); set => SetInt(nameof(HatchSpeedUpgrade), value); }
    public int IncomeUpgrade { get => GetInt(nameof(IncomeUpgrade), 0); set => SetInt(nameof(IncomeUpgrade), value); }
    /// <summary>Day of the year (1–366) of the last launch; 0 before the first.</summary>
    public int LastDayOfYear { get => GetInt(nameof(LastDayOfYear), 0); set => SetInt(nameof(LastDayOfYear), value); }
    public int TotalPlayTimeSeconds { get => GetInt(nameof(TotalPlayTimeSeconds), 0); set => SetInt(nameof(TotalPlayTimeSeconds), value); }
    public int UnlockedEggsNumber { get => GetInt(nameof(UnlockedEggsNumber), 1); set => SetInt(nameof(UnlockedEggsNumber), value); }
    public int SelectedEggNumber { get => GetInt(nameof(SelectedEggNumber), 0); set => SetInt(nameof(SelectedEggNumber), value); }
}

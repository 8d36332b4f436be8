using System.Text.Json.Serialization;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Places;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.Progression.Tasks;
using Hatchmerge.Game.Progression.Upgrades;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// Every tuning number of the merge board, read from <c>content/config/GamePlay.json</c>. Readers go
/// through <c>GameConfig.Instance.GamePlay</c> at the moment of use and never keep a value.
/// </summary>
public class GamePlayVariablesEditor : GamePlayVariablesEditorBase
{
    public UpgradeParameters Upgrades = new();
    public CellParameters Cells = new();
    public AchievementParameters Achievements = new();
    public DailyTaskParameters DailyTasks = new();
    public MonsterParameters Monster = new();
    public EggParameters Egg = new();
    public IncomeParameters Income = new();
    public TapEggParameters TapEgg = new();
    public ShopParameters Shop = new();
    public InstantBuyParameters InstantBuy = new();
    public BoostParameters Boosts = new();
    public UnlockPlaceParameters UnlockPlace = new();
    public TapToSpeedParameters TapToSpeed = new();
    public FightParameters Fight = new();
    /// <summary>Characters, faces, avatars, opponent names and read-out colours; the file must give it.</summary>
    [JsonRequired]
    public MiscParameters Misc = new();
    public OpponentChallengeParameters OpponentChallenge = new();
}

namespace TovrelSDKSlim.Ads;

/// <summary>Placements of rewarded videos; "None" on a request keeps the placement the record had.</summary>
#pragma warning disable IDE1006 // the framework's fixed placement names
public static class RewardVideoPlacementIDs
{
    public const string None = "None";
    public const string LevelFailedRevive_ReviveRV = "LevelFailedRevive_ReviveRV";
    public const string LevelCompleted_ClaimRV = "LevelCompleted_ClaimRV";
    public const string GetNewOrb_RV = "GetNewOrb_RV";
    public const string ReviveMonster_RV = "ReviveMonster_RV";
    public const string UpgradeMonster_RV = "UpgradeMonster_RV";
}
#pragma warning restore IDE1006

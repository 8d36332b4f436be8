namespace Hatchmerge.Game.Progression;

/// <summary>
/// One persistent task counter per member, stored under the member's name. Callers count a plain
/// member and then its _Achievement twin.
/// </summary>
public enum eTaskType
{
    WinRounds = 0,
    Tickets = 1,
    WatchRV = 2,
    Login = 3,
    MergeKitty = 4,
    GetKitty = 5,
    BuyKitty = 6,
    RemoveKitty = 7,
    TapKitty = 8,
    Login_Achievement = 9,
    WatchRV_Achievement = 10,
    WinRounds_Achievement = 11,
    MergeKitty_Achievement = 12,
    GetKitty_Achievement = 13,
    BuyKitty_Achievement = 14,
    RemoveKitty_Achievement = 15,
    TapKitty_Achievement = 16,
    Tickets_Achievement = 17,
    Watch_Globlal = 18,
}

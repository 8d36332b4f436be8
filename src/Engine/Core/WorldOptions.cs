using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Timing;

namespace Hatchmerge.Engine.Core;

/// <summary>What a world is built from; every field has a headless-friendly default.</summary>
public sealed class WorldOptions
{
    public int Seed { get; init; } = 12345;
    public IClock? Clock { get; init; }
    public ICalendar? Calendar { get; init; }
    /// <summary>The preferences store; an in-memory one when null.</summary>
    public IPreferences? Preferences { get; init; }
    /// <summary>Set when the save file was unreadable and moved aside: the game tells the player.</summary>
    public string? DamagedSaveMovedTo { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public float ScreenDpi { get; init; }
}

using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Fixtures;

/// <summary>Which parts of the game a <see cref="SceneFixture"/> puts into its world.</summary>
[Flags]
internal enum eScenePart
{
    /// <summary>A bare world with the configuration installed: the test adds what it needs.</summary>
    None = 0,
    /// <summary>The storage manager, on the world's store.</summary>
    Storage = 1 << 0,
    Pools = 1 << 1,
    Input = 1 << 2,
    /// <summary>The HUD's coin counter (top coins manager).</summary>
    Coins = 1 << 3,
    TapToSpeed = 1 << 4,
    /// <summary>The whole game scene as the game builds it; the smaller parts do not go with it.</summary>
    Whole = 1 << 8,
}

/// <summary>Where the shared configuration of a <see cref="SceneFixture"/> comes from.</summary>
internal enum eSceneContent
{
    /// <summary>The designer data in the repository's content folder.</summary>
    Shipped,
    /// <summary>The configuration's built-in defaults, for tests that set every value they rely on.</summary>
    Blank,
}

/// <summary>A monster saved on the board before the scene loads, at grid place (x, z).</summary>
internal readonly record struct SavedMonster(int X, int Z, int Type, int Level);

/// <summary>
/// How a <see cref="SceneFixture"/> builds its headless world: the world itself (seed, date, store,
/// screen, frame time), the configuration, what is saved before the scene loads, and which parts of
/// the scene are built. Every value has a default that suits most tests; presets name the usual sets.
/// </summary>
internal sealed record SceneOptions
{
    /// <summary>So long that the hatch button fills only when it is tapped.</summary>
    public const float k_SlowHatch = 3600f;

    /// <summary>With <see cref="UnlockedCells"/>: every cell the board data holds.</summary>
    public const int k_AllCells = int.MaxValue;

    /// <summary>The day tests play on: day 69 of the year, at noon.</summary>
    public static readonly DateTime DefaultNow = new(2025, 3, 10, 12, 0, 0);

    /// <summary>
    /// The merge board as its tests play it: the whole scene past the first hints (so monsters can be
    /// dragged), and a hatch button that fills only when tapped, so nothing lands on the board by itself.
    /// </summary>
    public static SceneOptions Board { get; } = new() { TutorialSeen = true, HatchSeconds = k_SlowHatch };

    /// <summary>The board with every cell of the board data bought and holding a monster, types and levels mixed.</summary>
    public static SceneOptions FullBoard { get; } = Board with { UnlockedCells = k_AllCells, FillUnlockedCells = true };

    /// <summary>A bare world on the configuration's built-in defaults, for a fixture that builds its own few objects.</summary>
    public static SceneOptions Bare { get; } = new() { Content = eSceneContent.Blank, Parts = eScenePart.None };

    /// <summary>A bare world with the storage manager, on the shipped configuration.</summary>
    public static SceneOptions StorageOnly { get; } = new() { Parts = eScenePart.Storage };

    /// <summary>
    /// The income loop without the scene around it: store, pools, input, the coin counter and
    /// tap-to-speed, on the built-in defaults with the coin collectable.
    /// </summary>
    public static SceneOptions Income { get; } = new()
    {
        Content = eSceneContent.Blank,
        Parts = eScenePart.Storage | eScenePart.Pools | eScenePart.Input | eScenePart.Coins | eScenePart.TapToSpeed,
        Collectables = [eCollectableType.Coin],
    };

    public int Seed { get; init; } = 1;
    /// <summary>The calendar's date and time.</summary>
    public DateTime Now { get; init; } = DefaultNow;
    /// <summary>The store the world keeps progress in, which may outlive the fixture; a fresh memory store when null.</summary>
    public IPreferences? Store { get; init; }
    /// <summary>A folder to keep progress in a SQLite save, opened and closed by the fixture (in place of <see cref="Store"/>).</summary>
    public string? SaveFolder { get; init; }
    /// <summary>Set when the save was unreadable and moved aside: the game then tells the player.</summary>
    public string? DamagedSaveMovedTo { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public float ScreenDpi { get; init; }
    /// <summary>A data folder for the analytics services' files; they write nothing when null.</summary>
    public string? AnalyticsFolder { get; init; }
    /// <summary>The length of one headless frame; the host's 60 a second when null.</summary>
    public float? FrameTime { get; init; }

    public eSceneContent Content { get; init; } = eSceneContent.Shipped;
    /// <summary>A configuration of the test's own, installed in place of <see cref="Content"/>.</summary>
    public GameConfig? Config { get; init; }
    /// <summary>Collectables added to the HUD section, each with an icon named after it (before <see cref="Configure"/>).</summary>
    public IReadOnlyList<eCollectableType> Collectables { get; init; } = [];
    /// <summary>Adjusts the configuration after it is installed and before anything is built.</summary>
    public Action<GameConfig>? Configure { get; init; }
    /// <summary>Seconds the hatch button takes to fill by itself (before <see cref="Configure"/>); the content's own when null.</summary>
    public float? HatchSeconds { get; init; }

    /// <summary>The first hints (speeding up the hatch, merging) count as seen: the board takes drags.</summary>
    public bool TutorialSeen { get; init; }
    /// <summary>Cells bought and revealed in board order before the scene loads; the store's own when null.</summary>
    public int? UnlockedCells { get; init; }
    /// <summary>Each of the <see cref="UnlockedCells"/> is saved with a monster, types and levels mixed.</summary>
    public bool FillUnlockedCells { get; init; }
    /// <summary>Monsters saved on the board before the scene loads.</summary>
    public IReadOnlyList<SavedMonster> Monsters { get; init; } = [];
    /// <summary>The coin balance saved before the scene loads; the store's own when null.</summary>
    public int? Coins { get; init; }

    public eScenePart Parts { get; init; } = eScenePart.Whole;
    /// <summary>With the whole scene: play the start-up splash over the game.</summary>
    public bool ShowSplash { get; init; }
    /// <summary>With the whole scene: the hatch button is switched on.</summary>
    public bool HatchButton { get; init; } = true;
}

using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Persistence.Options;

/// <summary>
/// The comfort switches, one store key each (1 on, 0 off, as every boolean of the save); a switch never
/// set shows its default. Reading is a lookup in the store's memory, cheap enough for every frame.
/// </summary>
public static class PlayerOptions
{
    /// <summary>A switch was flipped: which one, and its new state.</summary>
    public static readonly ClassEvent<ePlayerOption, bool> OnChanged = new();

    private static readonly string[] s_Keys =
    [
        "IsTwinsGlowOn", "IsKeyboardPlayOn", "IsWelcomeBackOn", "IsShapesAndPatternsOn",
        "IsLargerTextOn", "IsReducedMotionOn", "IsDailyBackupsOn",
    ];

    /// <summary>The titles on the settings card, in the enumeration's order.</summary>
    private static readonly string[] s_Titles =
    [
        "TWINS GLOW", "KEYBOARD", "WELCOME BACK", "SHAPES", "LARGER TEXT", "LESS MOTION", "BACKUPS",
    ];

    public static int Count => s_Keys.Length;

    public static string Key(ePlayerOption i_Option) => s_Keys[(int)i_Option];

    public static string Title(ePlayerOption i_Option) => s_Titles[(int)i_Option];

    /// <summary>Larger text and reduced motion change how the game looks, so the player asks for them; the rest start on.</summary>
    public static bool DefaultOf(ePlayerOption i_Option) => i_Option is not (ePlayerOption.LargerText or ePlayerOption.ReducedMotion);

    public static bool IsOn(IPreferences i_Store, ePlayerOption i_Option) =>
        i_Store.GetInt(Key(i_Option), DefaultOf(i_Option) ? 1 : 0) == 1;

    public static void Set(IPreferences i_Store, ePlayerOption i_Option, bool i_IsOn)
    {
        bool was = IsOn(i_Store, i_Option);
        i_Store.SetInt(Key(i_Option), i_IsOn ? 1 : 0);
        if (was != i_IsOn) OnChanged.Raise(i_Option, i_IsOn);
    }
}

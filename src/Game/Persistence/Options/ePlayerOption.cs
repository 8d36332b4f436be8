namespace Hatchmerge.Game.Persistence.Options;

/// <summary>The player's comfort switches of the settings card, beside music, sound and vibration.</summary>
public enum ePlayerOption
{
    /// <summary>While a monster is held, its twins pulse and their floors show a ring.</summary>
    TwinsGlow = 0,
    /// <summary>Arrow keys, Enter, Space and Tab play the board and press the buttons.</summary>
    KeyboardPlay = 1,
    /// <summary>At launch after a break, the board's earnings while away are paid out.</summary>
    WelcomeBack = 2,
    /// <summary>Level badges carry a shape per level and cell floors a pattern per state.</summary>
    ShapesAndPatterns = 3,
    /// <summary>Every canvas is drawn 1.25 times larger.</summary>
    LargerText = 4,
    /// <summary>No screen shakes, flashes or looping pulses.</summary>
    ReducedMotion = 5,
    /// <summary>A copy of the save is taken once a day.</summary>
    DailyBackups = 6,
}

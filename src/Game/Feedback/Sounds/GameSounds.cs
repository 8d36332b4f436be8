using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Feedback.Sounds;

/// <summary>
/// The game's clips: every sound it can make, each with its recipe. The sound manager loads them all at
/// start; emitters play them by these references, never by name.
/// </summary>
public static class GameSounds
{
    public const int k_SampleRate = 44100;
    /// <summary>Pentatonic steps a hatch bar climbs from empty to full.</summary>
    public const int k_TapSteps = 5;
    /// <summary>Seconds between two coin chimes at the most: a board pouring coins chimes five times a second, not fifty.</summary>
    public const float k_CoinMinInterval = 0.2f;
    /// <summary>Seconds without coins after which the next chime starts its run at the bottom again.</summary>
    public const float k_CoinRunGap = 0.6f;

    public static readonly SoundClip Click = Clip("click", EffectRecipes.Click);
    public static readonly SoundClip Tap = Clip("tap", EffectRecipes.Tap);
    public static readonly SoundClip Crack = Clip("crack", EffectRecipes.Crack);
    public static readonly SoundClip Land = Clip("land", EffectRecipes.Land);
    public static readonly SoundClip Pop = Clip("pop", EffectRecipes.Pop);
    public static readonly SoundClip Merge = Clip("merge", EffectRecipes.Merge);
    public static readonly SoundClip Bin = Clip("bin", EffectRecipes.Bin);
    public static readonly SoundClip Unlock = Clip("unlock", EffectRecipes.Unlock);
    public static readonly SoundClip Coin = Clip("coin", EffectRecipes.Coin);
    public static readonly SoundClip Win = Clip("win", EffectRecipes.Win);
    public static readonly SoundClip Lose = Clip("lose", EffectRecipes.Lose);
    /// <summary>The music loop.</summary>
    public static readonly SoundClip Theme = Clip("theme", ThemeComposer.Compose);

    public static readonly IReadOnlyList<SoundClip> All = [Click, Tap, Crack, Land, Pop, Merge, Bin, Unlock, Coin, Win, Lose, Theme];

    /// <summary>Pitches a run of coins steps through: up the pentatonic scale and back, so a stream twinkles.</summary>
    private static readonly float[] s_CoinRunPitches =
        [KeyOfC.PentatonicPitch(0), KeyOfC.PentatonicPitch(1), KeyOfC.PentatonicPitch(2), KeyOfC.PentatonicPitch(3), KeyOfC.PentatonicPitch(2), KeyOfC.PentatonicPitch(1)];

    /// <summary>The chime of coins arriving at a counter, one per counter (it remembers its run).</summary>
    public static ThrottledSFX CoinArrivals() => new()
    {
        m_Clip = Coin,
        m_MinInterval = k_CoinMinInterval,
        m_RunGap = k_CoinRunGap,
        m_Pitches = s_CoinRunPitches,
    };

    /// <summary>The merge chime climbs one pentatonic step a level: level 1 rings on C5, level 2 on D5, level 6 an octave up.</summary>
    public static float MergePitch(int i_MergedLevel) => KeyOfC.PentatonicPitch(i_MergedLevel - 1);

    /// <summary>A hatch tap sounds higher the fuller the bar, up to <see cref="k_TapSteps"/> steps.</summary>
    public static float TapPitch(float i_Progress) => KeyOfC.PentatonicPitch((int)(Math.Clamp(i_Progress, 0f, 1f) * k_TapSteps));

    private static SoundClip Clip(string i_Name, Func<int, SampleBuffer> i_Recipe) => new(i_Name, () => i_Recipe(k_SampleRate).ToClip(i_Name));
}

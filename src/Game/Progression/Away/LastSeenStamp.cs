using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Progression.Away;

/// <summary>
/// The UTC time of the last frame the game ran, kept in the store as whole seconds since the start of
/// 2000 (an int lasts until 2068 and writes without formatting a string).
/// </summary>
public static class LastSeenStamp
{
    public const string k_Key = "LastSeenUtcSeconds";
    private static readonly DateTime s_Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static int ToSeconds(DateTime i_UtcNow)
    {
        double seconds = Math.Floor((i_UtcNow - s_Epoch).TotalSeconds);
        return (int)Math.Clamp(seconds, 0, int.MaxValue);
    }

    public static DateTime FromSeconds(int i_Seconds) => s_Epoch.AddSeconds(i_Seconds);

    /// <summary>The stored time, or null before the first launch has run a frame.</summary>
    public static DateTime? Read(IPreferences i_Store) => i_Store.HasKey(k_Key) ? FromSeconds(i_Store.GetInt(k_Key)) : null;
}

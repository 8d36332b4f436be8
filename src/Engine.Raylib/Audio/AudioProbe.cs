namespace Hatchmerge.Engine.RaylibHost.Audio;

/// <summary>
/// Tells, without touching the sound system, whether a Linux machine has anything to play on: a sound
/// card, or a PulseAudio/PipeWire server. Asking the sound library on a machine with neither (a CI box)
/// would fill the terminal with its complaints.
/// </summary>
public static class AudioProbe
{
    public static bool MayHaveOutput()
    {
        if (!OperatingSystem.IsLinux()) return true;
        return HasSoundCard("/proc/asound/cards") || HasSoundServer(
            Environment.GetEnvironmentVariable("PULSE_SERVER"),
            Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
    }

    internal static bool HasSoundCard(string cardsFile)
    {
        try
        {
            if (!File.Exists(cardsFile)) return false;
            string text = File.ReadAllText(cardsFile);
            return text.Trim().Length > 0 && !text.Contains("no soundcards", StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal static bool HasSoundServer(string? pulseServer, string? runtimeDir)
    {
        if (!string.IsNullOrEmpty(pulseServer)) return true;
        if (string.IsNullOrEmpty(runtimeDir)) return false;
        return File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"));
    }
}

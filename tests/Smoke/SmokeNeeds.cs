using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>
/// What a window test needs from the machine: an X display and, for tests that drive the pointer, the
/// xdotool command. Without them a test is skipped on a developer's machine and fails on CI, which
/// installs both.
/// </summary>
internal static class SmokeNeeds
{
    private static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static void Display()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (IsCi) Assert.Fail("DISPLAY is not set on CI: start Xvfb (e.g. 'Xvfb :99 -screen 0 1280x1024x24 &') and export DISPLAY before the smoke tests");
        Skip.If(true, "DISPLAY is not set: the window smoke test needs an X display (run under Xvfb)");
    }

    public static void Command(string i_Name)
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (folders.Any(f => File.Exists(Path.Combine(f, i_Name)))) return;
        if (IsCi) Assert.Fail($"'{i_Name}' is not installed on CI: .ci/run installs it");
        Skip.If(true, $"'{i_Name}' is not installed: this window test drives the pointer with it");
    }
}

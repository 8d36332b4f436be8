/*
 * Starts a separate program that commits numbered frames into a temporary folder, kills it without
 * warning and then opens the same folder here. The child prints "committed N" for its frames, and
 * the test counts a frame as promised once that line arrives. After the kill, those frames must be
 * readable and the save must not have been judged damaged.
 */
using System.Diagnostics;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>A game killed mid-run keeps every frame it committed.</summary>
public sealed class SqlitePreferencesCrashTests : IDisposable
{
    private const int k_FramesBeforeKill = 25;
    /// <summary>
    /// Limits each single wait for a line or for the exit, not the whole test, so a hanging child
    /// ends in a TimeoutException.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public async Task Killed_process_keeps_every_committed_frame()
    {
        using Process child = StartChild(m_Folder.Path);
        try
        {
            for (int frame = 0; frame < k_FramesBeforeKill; frame++)
            {
                string? line = await child.StandardOutput.ReadLineAsync().WaitAsync(s_Patience);
                if (line is null) Assert.Fail($"child exited early: {await child.StandardError.ReadToEndAsync()}");
                Assert.Equal($"committed {frame}", line);
            }
        }
        finally
        {
            // Runs after a failed check too, so no child is left holding the folder. Waiting for
            // the exit matters, because the store can be opened only once the child's lock is
            // gone.
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync().WaitAsync(s_Patience);
        }

        // Opening at all also shows that the dead process's lock went with it.
        using SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport report);
        Assert.Null(report.DamagedFileMovedTo);
        // The fallback of -1 tells a lost frame from frame 0, whose stored value is 0.
        for (int frame = 0; frame < k_FramesBeforeKill; frame++) Assert.Equal(frame, store.GetInt($"frame.{frame}", -1));
        // The child may have committed more frames between the last line read and the kill, so 24
        // is the lower bound and not the exact value.
        int last = store.GetInt("lastFrame", -1);
        Assert.InRange(last, k_FramesBeforeKill - 1, int.MaxValue);
        Assert.True(store.HasKey($"frame.{last}"));
    }

    /// <summary>Runs the PrefsChild program the test project copies next to the tests.</summary>
    private static Process StartChild(string folder)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hatchmerge.PrefsChild.dll"));
        start.ArgumentList.Add(folder);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the child process");
    }

    // The host running these tests, so the child gets the same runtime.
    private static string DotnetHost()
    {
        // The dotnet command line sets this variable for the processes it starts. Without it, the
        // current process is used if it is dotnet itself, and otherwise the search path decides.
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host)) return host;
        string? current = Environment.ProcessPath;
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
    }
}

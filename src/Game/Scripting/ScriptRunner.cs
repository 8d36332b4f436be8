using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// The command line's scripted session: <c>--script PATH</c> plays a script over the built scene and
/// <c>--dump-store</c> prints the store when the run ends. Headless, frames are 1/60 s of game time,
/// run back to back as fast as the machine allows; in a window the host drives the installed player.
/// </summary>
public static class ScriptRunner
{
    public const int k_ExitSuccess = 0;
    /// <summary>A frame threw: the run went on to show every fault, and ends with this code.</summary>
    public const int k_ExitFrameFailed = 1;

    /// <summary>Parses a script file; null after printing the bad line to <paramref name="i_Errors"/>.</summary>
    public static ScriptProgram? TryLoad(string i_Path, TextWriter i_Errors)
    {
        try
        {
            return ScriptParser.ParseFile(i_Path);
        }
        catch (ScriptException e)
        {
            i_Errors.WriteLine($"error: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Plays <paramref name="i_ScriptPath"/> headless in the host's world, whose scene is already built,
    /// and optionally prints the store. Returns the exit code: 0, <see cref="ScriptException.k_ExitCode"/> for
    /// a bad line (its line number and reason on <paramref name="i_Errors"/>), or 1 when a frame threw.
    /// </summary>
    public static int RunHeadless(HeadlessHost i_Host, string i_ScriptPath, bool i_DumpStore, TextWriter i_Output, TextWriter i_Errors)
    {
        ArgumentNullException.ThrowIfNull(i_Host);
        ScriptProgram? program = TryLoad(i_ScriptPath, i_Errors);
        if (program is null) return ScriptException.k_ExitCode;
        ScriptPlayer player = PlayHeadless(i_Host, program, i_Errors, out int failedFrames);
        int exit = Report(player, i_Errors);
        if (exit == k_ExitSuccess && failedFrames > 0) exit = k_ExitFrameFailed;
        if (i_DumpStore) StoreDump.Write(i_Host.World.Preferences, i_Output);
        return exit;
    }

    /// <summary>Runs frames until the script has ended or failed (or the game asked to quit).</summary>
    public static ScriptPlayer PlayHeadless(HeadlessHost i_Host, ScriptProgram i_Program, TextWriter? i_Errors, out int o_FailedFrames)
    {
        ArgumentNullException.ThrowIfNull(i_Host);
        World world = i_Host.World;
        ScriptPlayer player = ScriptPlayer.Install(world, i_Program, new ScriptPlayerOptions { Log = i_Errors });
        if (!world.IsStarted) world.Start();
        o_FailedFrames = 0;
        while (player.State == eScriptPlayerState.Running && !world.QuitRequested)
        {
            try
            {
                i_Host.RunFrame();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                o_FailedFrames++;
                i_Errors?.WriteLine($"error: frame {world.Time.FrameCount} (script line {player.CurrentLine}): {e}");
            }
        }
        world.RemoveSystem(player);
        if (player.State == eScriptPlayerState.Running)
            i_Errors?.WriteLine($"warning: {i_Program.SourceName}:{player.CurrentLine}: the game quit before the script ended");
        return player;
    }

    /// <summary>Prints why a script stopped early; the exit code of the outcome.</summary>
    public static int Report(ScriptPlayer i_Player, TextWriter i_Errors)
    {
        ArgumentNullException.ThrowIfNull(i_Player);
        if (i_Player.State != eScriptPlayerState.Failed) return k_ExitSuccess;
        i_Errors.WriteLine($"error: {i_Player.Error!.Message}");
        return ScriptException.k_ExitCode;
    }
}

/*
 * Changes one random place in the shipped content per round and starts a headless game on the
 * changed copy. AllPlaces and Walk list the places, MinuteOfTouches writes the one script used in
 * each round, and Try sorts the outcome into refused, played or faulty. A single seeded Random
 * feeds both the script and the choice of changes, so adding or removing a draw anywhere shifts
 * the changes that follow it. Faults are collected and reported together at the end.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.Scripting;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Tests.Content;

/// <summary>
/// Random changes to the shipped content, from a fixed seed: each must either be refused with one line
/// naming a content file, or give a game that plays a scripted minute of touches without an exception.
/// </summary>
public sealed class ContentFuzzTests
{
    private const int k_Mutations = 500;
    /// <summary>
    /// Fixed, so a mutation that fails comes up again on the next run with the same content.
    /// </summary>
    private const int k_Seed = 20270101;

    /// <summary>
    /// JSON texts, parsed when the mutation is applied. They mix wrong kinds, extreme numbers and
    /// empty containers; 2147483648 is one more than an int can hold.
    /// </summary>
    private static readonly string[] s_Replacements = ["-1", "0", "1", "1e9", "-1e9", "0.5", "\"x\"", "null", "[]", "{}", "true", "2147483648"];

    [Fact]
    public void Every_mutation_of_the_shipped_content_is_refused_in_one_line_or_plays_a_minute_cleanly()
    {
        var random = new Random(k_Seed);
        List<(string File, string Path)> places = AllPlaces();
        var faults = new List<string>();
        int refused = 0, played = 0;
        // Parsed once, before the loop, so the script takes its random draws ahead of the first
        // mutation.
        ScriptProgram minute = ScriptParser.Parse(MinuteOfTouches(random), "fuzz-minute");
        try
        {
            for (int i = 0; i < k_Mutations; i++)
            {
                (string file, string path) = places[random.Next(places.Count)];
                // Two picks beyond the end of the list stand for deleting the place. With 12
                // replacements the draw is 0 to 13, and 12 or 13 deletes, so about one mutation in
                // seven removes something.
                int pick = random.Next(s_Replacements.Length + 2);
                var mutation = new ContentMutation(file, path, pick >= s_Replacements.Length ? null : s_Replacements[pick]);
                string? fault = Try(mutation, minute, ref refused, ref played);
                if (fault is not null) faults.Add(mutation + ": " + fault);
            }
        }
        finally
        {
            // Loaded content is shared by the whole class-wide configuration, so the shipped files
            // are loaded again in a new world. Being in the finally block, this also happens when
            // a round throws, and later tests do not inherit mutated values.
            using var host = new HeadlessHost();
            ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A start-up that throws anything but a ContentException raises neither counter. A faulty
        // refusal or a faulty play is still counted, and is caught by the fault list instead.
        Assert.Equal(k_Mutations, refused + played);
        Assert.True(refused > 0 && played > 0, $"{refused} refused, {played} played: the mix should hold both");
    }

    /// <summary>
    /// Returns null when the outcome is acceptable and otherwise a description of the fault. Each
    /// call has its own content folder and its own world, so mutations do not add up.
    /// </summary>
    private static string? Try(ContentMutation i_Mutation, ScriptProgram i_Minute, ref int io_Refused, ref int io_Played)
    {
        using var content = new TempContent();
        content.CopyShipped("config");
        content.CopyShipped("settings");
        // Must follow the copying, because the mutation reads the file from this folder and writes
        // it back there.
        i_Mutation.ApplyTo(content);
        // Twelve frames per simulated second keep hundreds of played scripts affordable, and the
        // long steps put more change into each frame.
        using var host = new HeadlessHost(new WorldOptions { Seed = 7 }) { FrameTime = 1f / 12f };
        var errors = new StringWriter();
        try
        {
            // What the game does at start: load, then build; either may refuse the content.
            ContentLoader.LoadAll(content.Root);
            host.World.SetService<IHapticDevice>(new HapticRecordingDevice());
            GameScene.Build(host.World, new GameSceneOptions { LoadContent = false, ShowSplash = true });
        }
        catch (ContentException e)
        {
            io_Refused++;
            // The refusal is already counted here; a line break or a start other than content/
            // makes it a fault as well.
            string line = e.OneLine;
            return line.Contains('\n', StringComparison.Ordinal) || !line.StartsWith("content/", StringComparison.Ordinal) ? "refused without one content line: " + line : null;
        }
        catch (Exception e)
        {
            return "start-up threw " + e.GetType().Name + ": " + e.Message;
        }
        io_Played++;
        try
        {
            // Exceptions inside frames come back as a count with their text in errors, while the
            // catch below handles those that escape the runner.
            ScriptRunner.PlayHeadless(host, i_Minute, errors, out int failedFrames);
            return failedFrames == 0 ? null : "frames threw: " + FirstLine(errors.ToString());
        }
        catch (Exception e)
        {
            return "play threw " + e.GetType().Name + ": " + e.Message;
        }
    }

    /// <summary>Every field and list item of every shipped file, as (file, path).</summary>
    private static List<(string, string)> AllPlaces()
    {
        // The files are sorted by ordinal name because the order of Directory.GetFiles is not
        // guaranteed. Places are picked by index, so another order would make the same seed choose
        // other mutations.
        var places = new List<(string, string)>();
        foreach (string folder in (string[])["config", "settings"])
            foreach (string path in Directory.GetFiles(Path.Combine(ContentLoader.DefaultContentRoot, folder), "*.json").Order(StringComparer.Ordinal))
            {
                string file = folder + "/" + Path.GetFileName(path);
                Walk(ContentMutation.Read(path), "", file, places);
            }
        return places;
    }

    /// <summary>
    /// Adds a container before its contents, so whole objects and lists can be replaced or deleted
    /// as well as single values. A list item inside a field gives a path such as A.B[2].C, the form
    /// ContentMutation splits again. A JSON null is listed as a place but has nothing below it; the
    /// root itself is not listed.
    /// </summary>
    private static void Walk(JsonNode? i_Node, string i_Path, string i_File, List<(string, string)> o_Places)
    {
        if (i_Node is JsonObject obj)
            foreach ((string name, JsonNode? child) in obj)
            {
                string path = i_Path.Length == 0 ? name : i_Path + "." + name;
                o_Places.Add((i_File, path));
                Walk(child, path, i_File, o_Places);
            }
        else if (i_Node is JsonArray array)
            for (int i = 0; i < array.Count; i++)
            {
                string path = i_Path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]";
                o_Places.Add((i_File, path));
                Walk(array[i], path, i_File, o_Places);
            }
    }

    /// <summary>Sixty seconds of taps and drags over the whole screen, with the Escape key now and then.</summary>
    private static string MinuteOfTouches(Random i_Random)
    {
        var script = new StringBuilder("wait 2.5\n");
        for (int second = 0; second < 57; second++)
        {
            // Taps fall anywhere in 1080 by 1920, edges at 0 included. The drags below start and
            // end with y from 900 to 1599.
            for (int tap = 0; tap < 3; tap++)
                script.Append(CultureInfo.InvariantCulture, $"tap-at {i_Random.Next(1080)} {i_Random.Next(1920)}\n");
            if (second % 5 == 0)
                script.Append(CultureInfo.InvariantCulture, $"drag-at {i_Random.Next(1080)} {900 + i_Random.Next(700)} {i_Random.Next(1080)} {900 + i_Random.Next(700)} 0.3\n");
            // Seconds 0, 17, 34 and 51 press Escape, so it falls among touches four times.
            if (second % 17 == 0) script.Append("key Escape\n");
            script.Append("wait 0.6\n");
        }
        return script.ToString();
    }

    private static string FirstLine(string i_Text) => i_Text.Split('\n')[0];
}

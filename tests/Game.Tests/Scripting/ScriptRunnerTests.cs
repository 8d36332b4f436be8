/*
 * Drives ScriptRunner.RunHeadless against a ScriptTestScene and checks what comes out: the exit
 * code, the error text, the store dump and the clicks that reached the scene's buttons. The runner
 * takes a path, so each of its tests writes its script to a temporary file and deletes it in a
 * finally block, which also runs when an assertion fails. The second class checks StoreDump.ToJson
 * alone on an in-memory store, with no scene and no script.
 */
using System.Text.Json;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Game.Tests.Scripting;

public class ScriptRunnerTests
{
    private static string WriteScript(string text)
    {
        // The GUID gives each call its own file, so tests that run at the same time do not
        // overwrite each other's script.
        string path = Path.Combine(Path.GetTempPath(), "hatchmerge-script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        return path;
    }

    [Theory]
    [InlineData("wait 0.2\ntap Left\n", 0, "")]
    [InlineData("wait 0.2\ntapp Left\n", 2, ":2: unknown step 'tapp'")]
    [InlineData("wait 0.2\n\ntap Nobody\n", 2, ":3: no active object is named 'Nobody'")]
    public void A_headless_run_answers_with_the_exit_code_and_names_the_bad_line(string script, int exit, string error)
    {
        string path = WriteScript(script);
        try
        {
            using var scene = new ScriptTestScene();
            var output = new StringWriter();
            var errors = new StringWriter();

            int code = ScriptRunner.RunHeadless(scene.Host, path, i_DumpStore: false, output, errors);

            Assert.Equal(exit, code);
            if (error.Length == 0) Assert.Equal("", errors.ToString());
            else Assert.StartsWith("error: " + path + error, errors.ToString(), StringComparison.Ordinal);
            // Left is clicked once by the good script and must stay at zero in both failing ones.
            Assert.Equal(exit == 0 ? 1 : 0, scene.Clicks["Left"]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void The_store_dump_is_printed_after_the_script_has_played()
    {
        string path = WriteScript("tap Left\n");
        try
        {
            using var scene = new ScriptTestScene();
            scene.Clicks["Left"] = 0;
            // The key is written only when the click arrives, so finding it in the dump proves the
            // dump was taken after the tap. The search by type has to return Left here, the button
            // that the script taps.
            scene.World.FindObjectOfType<Hatchmerge.Engine.UI.Controls.Button>()!.OnClick.AddListener(() => scene.World.Preferences.SetInt("Tapped", 1));
            var output = new StringWriter();

            Assert.Equal(0, ScriptRunner.RunHeadless(scene.Host, path, i_DumpStore: true, output, new StringWriter()));

            using JsonDocument dump = JsonDocument.Parse(output.ToString());
            Assert.Equal(1, dump.RootElement.GetProperty("Tapped").GetInt32());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_frame_that_throws_is_reported_and_the_run_ends_with_failure()
    {
        string path = WriteScript("wait 0.1\n");
        try
        {
            using var scene = new ScriptTestScene();
            var go = new GameObject("Thrower", scene.World);
            // The 0.1 s wait keeps the script busy long enough for frames to run, and the first
            // Update throws.
            go.AddComponent<Thrower>();
            var errors = new StringWriter();

            Assert.Equal(ScriptRunner.k_ExitFrameFailed, ScriptRunner.RunHeadless(scene.Host, path, false, new StringWriter(), errors));
            Assert.Contains("boom", errors.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private sealed class Thrower : Behaviour
    {
        private bool m_Thrown;

        protected override void Update()
        {
            if (m_Thrown) return;
            // Set before the throw, so a later Update returns quietly and one instance throws a
            // single time.
            m_Thrown = true;
            throw new InvalidOperationException("boom");
        }
    }
}

public class StoreDumpTests
{
    [Fact]
    public void Every_key_is_written_once_in_ordinal_order_with_its_kind()
    {
        using var store = new MemoryPreferences();
        store.SetInt("b", 3);
        store.SetInt("Cell: (1,2)", 1);
        store.SetFloat("a", 0.5f);
        // JSON has no number for NaN, which is why the dump is expected to hold the string "NaN".
        store.SetFloat("nan", float.NaN);
        store.SetString("name \"quoted\"", "x\ny");

        string json = StoreDump.ToJson(store);
        using JsonDocument dump = JsonDocument.Parse(json);
        List<JsonProperty> properties = dump.RootElement.EnumerateObject().ToList();

        // Ordinal order compares character codes: 'C' (67) comes before 'a' (97), and "name"
        // before "nan" because 'm' precedes 'n'.
        Assert.Equal(["Cell: (1,2)", "a", "b", "name \"quoted\"", "nan"], properties.Select(p => p.Name));
        Assert.Equal(1, properties[0].Value.GetInt32());
        Assert.Equal(0.5, properties[1].Value.GetDouble());
        Assert.Equal(3, properties[2].Value.GetInt32());
        Assert.Equal("x\ny", properties[3].Value.GetString());
        Assert.Equal("NaN", properties[4].Value.GetString());
    }

    [Fact]
    public void An_empty_store_is_an_empty_object()
    {
        using var store = new MemoryPreferences();
        using JsonDocument dump = JsonDocument.Parse(StoreDump.ToJson(store));
        // EnumerateObject throws unless the root is an object, so this rejects null or an array as
        // well as stray keys.
        Assert.Empty(dump.RootElement.EnumerateObject());
    }
}

using Hatchmerge.Game.Content;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Content;

/// <summary>A content folder in a temporary directory, removed on dispose.</summary>
internal sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Parent = Path.Combine(Path.GetTempPath(), "hatchmerge-content-" + Guid.NewGuid().ToString("N"));
        // Error lines start with this folder's name, "content/...", so the random part goes in the
        // parent.
        Root = Path.Combine(Parent, "content");
        Directory.CreateDirectory(Path.Combine(Root, "config"));
        Directory.CreateDirectory(Path.Combine(Root, "settings"));
    }

    public string Parent { get; }
    public string Root { get; }

    public void Write(string relativePath, string json) => File.WriteAllText(Path.Combine(Root, relativePath), json);

    /// <summary>
    /// The shipped file with the fields of <paramref name="patchJson"/> written over it, objects merged
    /// field by field: a test changes one value and the file still holds every required field.
    /// </summary>
    public void Patch(string relativePath, string patchJson)
    {
        var documentOptions = new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip };
        System.Text.Json.Nodes.JsonNode shipped = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(ContentLoader.DefaultContentRoot, relativePath)), documentOptions: documentOptions)!;
        System.Text.Json.Nodes.JsonNode patch = System.Text.Json.Nodes.JsonNode.Parse(patchJson, documentOptions: documentOptions)!;
        Merge(shipped.AsObject(), patch.AsObject());
        Write(relativePath, shipped.ToJsonString());
    }

    private static void Merge(System.Text.Json.Nodes.JsonObject target, System.Text.Json.Nodes.JsonObject patch)
    {
        foreach ((string name, System.Text.Json.Nodes.JsonNode? value) in patch.ToList())
        {
            if (value is System.Text.Json.Nodes.JsonObject inner && target[name] is System.Text.Json.Nodes.JsonObject existing) Merge(existing, inner);
            else target[name] = value?.DeepClone();
        }
    }

    public void Delete(string relativePath) => File.Delete(Path.Combine(Root, relativePath));

    /// <summary>Copies the shipped files of one folder ("settings", "config").</summary>
    public void CopyShipped(string folder)
    {
        foreach (string file in Directory.GetFiles(Path.Combine(ContentLoader.DefaultContentRoot, folder)))
            File.Copy(file, Path.Combine(Root, folder, Path.GetFileName(file)), overwrite: true);
    }

    public void Dispose()
    {
        // A folder that is locked or already gone does not fail the test; exceptions other than
        // IOException still surface.
        try { Directory.Delete(Parent, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>A container shaped like the game's, with ranged values, nested sets, lists and tables.</summary>
internal sealed class FixtureConfig : SingletonConfigAsset<FixtureConfig>
{
    public TuningSet Tuning = new();
    public FlagsSet Flags = new();
    /// <summary>Plain kinds are not files.</summary>
    public bool IsPlainField = true;

    protected internal override string ContentFolder => "config";
}

internal enum eFixtureMode
{
    Calm,
    Wild,
}

// Fixture sets may leave fields out, so each test writes only the value it is about.
[OptionalField]
internal sealed class TuningSet
{
    [ValueRange(0, 10)] public float m_DelayBetweenHaptics = 0.1f;
    public int m_Count = 3;
    public eFixtureMode Mode = eFixtureMode.Calm;
    public NestedSet Nested = new();
    public List<RowSet> Rows = [];
    /// <summary>
    /// The range applies to each element, so a bad third weight is reported as m_Weights[2].
    /// </summary>
    [ValueRange(0, 1)] public List<float> m_Weights = [];
    public Dictionary<eFixtureMode, RowSet> ByMode = [];
}

[OptionalField]
internal sealed class NestedSet
{
    [ValueRange(0.5, 10)] public float m_Speed = 1f;
}

[OptionalField]
internal sealed class RowSet
{
    /// <summary>
    /// Both ends are allowed: 7 loads and 8 is refused.
    /// </summary>
    [ValueRange(0, 7)] public int m_Level = 0;
    public string Name = "";
}

[OptionalField]
internal sealed class FlagsSet
{
    public bool IsOn = false;
}

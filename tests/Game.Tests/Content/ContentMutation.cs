using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hatchmerge.Game.Tests.Content;

/// <summary>
/// One change to a shipped content file, addressed by a path like <c>Monster.MonsterData.1.List[0].Health</c>:
/// the field removed, or its value replaced by the JSON <see cref="Value"/>.
/// </summary>
internal sealed record ContentMutation(string File, string Path, string? Value)
{
    private static readonly JsonDocumentOptions s_Read = new() { CommentHandling = JsonCommentHandling.Skip };

    public static ContentMutation Delete(string i_File, string i_Path) => new(i_File, i_Path, null);

    public static ContentMutation Set(string i_File, string i_Path, string i_Value) => new(i_File, i_Path, i_Value);

    public override string ToString() => File + " " + Path + (Value is null ? " deleted" : " = " + Value);

    public static JsonNode Read(string i_Path) => JsonNode.Parse(System.IO.File.ReadAllText(i_Path), documentOptions: s_Read)!;

    /// <summary>Writes the shipped file with this change into <paramref name="i_Content"/> (which holds copies of every shipped file).</summary>
    public void ApplyTo(TempContent i_Content)
    {
        string target = System.IO.Path.Combine(i_Content.Root, File);
        JsonNode root = Read(target);
        Apply(root);
        System.IO.File.WriteAllText(target, root.ToJsonString());
    }

    public void Apply(JsonNode i_Root)
    {
        List<string> steps = Steps(Path);
        JsonNode parent = i_Root;
        for (int i = 0; i < steps.Count - 1; i++) parent = Child(parent, steps[i]) ?? throw new ArgumentException($"{this}: no {steps[i]}");
        string last = steps[^1];
        JsonNode? value = Value is null ? null : JsonNode.Parse(Value);
        if (parent is JsonArray array)
        {
            int index = int.Parse(last, CultureInfo.InvariantCulture);
            if (Value is null) array.RemoveAt(index);
            else array[index] = value;
        }
        else if (Value is null) parent.AsObject().Remove(last);
        else parent.AsObject()[last] = value;
    }

    private static JsonNode? Child(JsonNode i_Node, string i_Step) =>
        i_Node is JsonArray array ? array[int.Parse(i_Step, CultureInfo.InvariantCulture)] : i_Node.AsObject()[i_Step];

    /// <summary>"A.B[2].C" as A, B, 2, C.</summary>
    private static List<string> Steps(string i_Path) =>
        [.. i_Path.Replace("[", ".", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal).Split('.')];
}

/*
 * Checks that the type of each content field found by ContentLoader.SetFields has an entry in
 * ContentJsonContext.
 */
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Content;

public class ContentJsonContextTests
{
    /// <summary>
    /// Cases are passed as text such as Container.Field, so each appears under a readable name; the
    /// test splits the text at the dot to find the field again.
    /// </summary>
    public static TheoryData<string> Sets()
    {
        var data = new TheoryData<string>();
        foreach (Type container in (Type[])[typeof(GameConfig), typeof(GameSettings)])
            foreach (System.Reflection.FieldInfo field in ContentLoader.SetFields(container)) data.Add(container.Name + "." + field.Name);
        return data;
    }

    /// <summary>A set left out of the compiled readers would still load, by reflection, and quietly slow start-up.</summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_content_set_has_a_compiled_reader(string i_Set)
    {
        string[] parts = i_Set.Split('.');
        // Any name other than GameConfig is taken as GameSettings, so a third container in Sets
        // needs a branch here too.
        Type container = parts[0] == nameof(GameConfig) ? typeof(GameConfig) : typeof(GameSettings);
        Type set = container.GetField(parts[1])!.FieldType;

        Assert.NotNull(ContentJsonContext.Default.GetTypeInfo(set));
    }
}

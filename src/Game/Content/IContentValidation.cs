namespace Hatchmerge.Game.Content;

/// <summary>
/// A loaded designer object with rules a single value's range cannot say (a list that must not be empty,
/// two members that must agree). The loader calls it after the object's members have been read and
/// range-checked; each fault becomes one line naming the file, the member and the value.
/// </summary>
public interface IContentValidation
{
    void ValidateContent(ContentIssues i_Issues);
}

/// <summary>Where an <see cref="IContentValidation"/> reports: its object's place in its file.</summary>
public readonly struct ContentIssues
{
    private readonly ContentFile m_File;
    private readonly string m_Path;

    internal ContentIssues(ContentFile i_File, string i_Path)
    {
        m_File = i_File;
        m_Path = i_Path;
    }

    /// <summary>
    /// True when an authoring tool reads the file in order to rewrite generated data; a set may then waive
    /// rules on that data (the level generator reads a table it is about to replace).
    /// </summary>
    public bool ForAuthoring => m_File.ForAuthoring;

    /// <summary>A fault of one member, e.g. <c>Fail("Names", "value [] is empty: give at least one name")</c>.</summary>
    public void Fail(string i_Member, string i_Message) => m_File.Fail(m_Path + "." + i_Member, i_Message);

    /// <summary>The JSON text of a value for a message, shortened to fit one line.</summary>
    public static string Show(object? i_Value)
    {
        string raw = System.Text.Json.JsonSerializer.Serialize(i_Value, ContentJson.Options);
        return raw.Length <= 40 ? raw : raw[..37] + "...";
    }
}

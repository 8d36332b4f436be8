using System.Text.Json;

namespace Hatchmerge.Game.Content;

/// <summary>A JSON value as it appears in the file, shortened to fit on one message line.</summary>
internal static class JsonText
{
    private const int k_MaxLength = 40;

    public static string Of(JsonElement i_Element)
    {
        string raw = i_Element.GetRawText();
        if (raw.Contains('\n') || raw.Contains('\r'))
            raw = string.Join(' ', raw.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return raw.Length <= k_MaxLength ? raw : raw[..(k_MaxLength - 3)] + "...";
    }
}

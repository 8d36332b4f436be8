using System.Text.Json;

namespace TovrelSDKSlim.Persistence;

/// <summary>
/// Reads the optional remote-configuration file: one JSON object of key/values. Safe to call off the main
/// thread: it touches nothing but the file.
/// </summary>
public static class RemoteConfigFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string k_FileName = "remote-config.json";

    /// <summary>Largest file read: remote settings are a few hundred bytes, so more is a mistake or an attack.</summary>
    public const long k_MaxBytes = 1024 * 1024;

    public enum eStatus
    {
        /// <summary>No file: nothing arrives, so the time-out settles the values.</summary>
        Missing,
        /// <summary>The file could not be read or is not one JSON object; see the error line.</summary>
        Unreadable,
        Read,
    }

    public sealed record Result(eStatus Status, IReadOnlyList<RemoteConfigValue> Values, string? Error);

    private static readonly JsonDocumentOptions s_Options = new() { CommentHandling = JsonCommentHandling.Skip };

    public static Result Read(string? i_Path)
    {
        if (string.IsNullOrEmpty(i_Path) || !File.Exists(i_Path)) return new Result(eStatus.Missing, [], null);
        try
        {
            long size = new FileInfo(i_Path).Length;
            if (size > k_MaxBytes)
                return new Result(eStatus.Unreadable, [], i_Path + ": the file is " + size.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes, more than the 1 MB remote settings may have; nothing applied");
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(i_Path), s_Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new Result(eStatus.Unreadable, [], i_Path + ": $: the file must hold one JSON object; nothing applied");
            var values = new List<RemoteConfigValue>();
            foreach (JsonProperty p in document.RootElement.EnumerateObject()) values.Add(ToValue(p));
            return new Result(eStatus.Read, values, null);
        }
        catch (JsonException ex)
        {
            return new Result(eStatus.Unreadable, [], i_Path + ": line " + ((ex.LineNumber ?? 0) + 1) + ": malformed JSON; nothing applied");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new Result(eStatus.Unreadable, [], i_Path + ": cannot be read (" + ex.Message + "); nothing applied");
        }
    }

    private static RemoteConfigValue ToValue(JsonProperty i_P)
    {
        JsonElement e = i_P.Value;
        string raw = e.GetRawText();
        return e.ValueKind switch
        {
            JsonValueKind.String => new RemoteConfigValue(i_P.Name, eRemoteValueKind.String, e.GetString()!, 0, false, 0, false, raw),
            JsonValueKind.Number => new RemoteConfigValue(i_P.Name, eRemoteValueKind.Number, "", e.TryGetDouble(out double d) ? d : double.NaN, e.TryGetInt32(out int i), i, false, raw),
            JsonValueKind.True => new RemoteConfigValue(i_P.Name, eRemoteValueKind.Bool, "", 0, false, 0, true, raw),
            JsonValueKind.False => new RemoteConfigValue(i_P.Name, eRemoteValueKind.Bool, "", 0, false, 0, false, raw),
            _ => new RemoteConfigValue(i_P.Name, eRemoteValueKind.Other, "", 0, false, 0, false, raw),
        };
    }
}

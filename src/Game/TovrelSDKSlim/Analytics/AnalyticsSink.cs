using System.Buffers;
using System.Text.Json;
using Hatchmerge.Engine.Timing;

namespace TovrelSDKSlim.Analytics;

/// <summary>
/// Stands in for one outside analytics service: every call made to the service becomes one JSON object
/// (service, call, name, parameters, UTC time) appended as a line to <c>analytics/&lt;service&gt;.jsonl</c>
/// in the data folder. Without a folder nothing is written. A write that fails (full disk, read-only
/// folder) drops that call; the first failure among the sinks sharing a <see cref="WarningOnce"/> prints
/// one warning and the game goes on.
/// </summary>
public sealed class AnalyticsSink
{
    /// <summary>Whether a failure was reported yet, shared by the sinks of one run.</summary>
    public sealed class WarningOnce
    {
        public bool HasWarned;
    }

    /// <summary>The sinks' folder inside the data folder.</summary>
    public const string k_FolderName = "analytics";

    private readonly string? m_Path;
    private readonly ICalendar m_Calendar;
    private readonly TextWriter m_Warnings;
    private readonly ArrayBufferWriter<byte> m_Buffer = new(256);
    private readonly WarningOnce m_Warning;

    public AnalyticsSink(string i_Service, string? i_DataFolder, ICalendar i_Calendar, TextWriter? i_Warnings = null, WarningOnce? i_Warning = null)
    {
        m_Warning = i_Warning ?? new WarningOnce();
        Service = i_Service;
        m_Path = i_DataFolder is null ? null : Path.Combine(i_DataFolder, k_FolderName, i_Service + ".jsonl");
        m_Calendar = i_Calendar;
        m_Warnings = i_Warnings ?? Console.Error;
    }

    public string Service { get; }

    /// <summary>The file written, or null when the sink writes nowhere.</summary>
    public string? FilePath => m_Path;

    /// <summary>Calls dropped because the file could not be written.</summary>
    public int DroppedCount { get; private set; }

    public void Write(string i_Call, string i_Name, IReadOnlyList<kv>? i_Parameters = null)
    {
        if (m_Path is null) return;
        m_Buffer.Clear();
        using (var json = new Utf8JsonWriter(m_Buffer))
        {
            json.WriteStartObject();
            json.WriteString("service", Service);
            json.WriteString("call", i_Call);
            json.WriteString("name", i_Name);
            json.WriteStartObject("parameters");
            if (i_Parameters is not null)
                for (int i = 0; i < i_Parameters.Count; i++) WriteParameter(json, i_Parameters[i]);
            json.WriteEndObject();
            json.WriteString("time", m_Calendar.UtcNow.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_Path)!);
            using var file = new FileStream(m_Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(m_Buffer.WrittenSpan);
            file.WriteByte((byte)'\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DroppedCount++;
            if (m_Warning.HasWarned) return;
            m_Warning.HasWarned = true;
            m_Warnings.WriteLine("warning: " + m_Path + ": cannot be written (" + e.Message + "); analytics events are dropped while the files cannot be written");
        }
    }

    private static void WriteParameter(Utf8JsonWriter i_Json, kv i_Pair)
    {
        if (i_Pair.IsLong) i_Json.WriteNumber(i_Pair.key, i_Pair.valueLong);
        else if (i_Pair.IsDouble) i_Json.WriteNumber(i_Pair.key, i_Pair.valueDouble);
        else i_Json.WriteString(i_Pair.key, i_Pair.valueString);
    }
}

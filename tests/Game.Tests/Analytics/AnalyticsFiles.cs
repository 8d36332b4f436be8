using System.Text.Json;
using TovrelSDKSlim.Analytics;

namespace Hatchmerge.Game.Tests.Analytics;

/// <summary>One line of a service's file: the call, the name and the parameters as compact JSON.</summary>
internal readonly record struct SinkLine(string Service, string Call, string Name, string Parameters, string Time)
{
    /// <summary>"call name {parameters}", for comparing whole files in order.</summary>
    public override string ToString() => Call + " " + Name + " " + Parameters;
}

/// <summary>A temporary data folder for the analytics services and a reader of what they wrote.</summary>
internal sealed class AnalyticsFiles : IDisposable
{
    public AnalyticsFiles()
    {
        Folder = Path.Combine(Path.GetTempPath(), "hatchmerge-analytics-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public List<SinkLine> Read(string i_Service)
    {
        string path = Path.Combine(Folder, AnalyticsSink.k_FolderName, i_Service + ".jsonl");
        var lines = new List<SinkLine>();
        if (!File.Exists(path)) return lines;
        foreach (string line in File.ReadAllLines(path))
        {
            using JsonDocument doc = JsonDocument.Parse(line);
            JsonElement root = doc.RootElement;
            lines.Add(new SinkLine(root.GetProperty("service").GetString()!, root.GetProperty("call").GetString()!,
                root.GetProperty("name").GetString()!, root.GetProperty("parameters").GetRawText(), root.GetProperty("time").GetString()!));
        }
        return lines;
    }

    /// <summary>The lines of one call kind, as "call name {parameters}".</summary>
    public List<string> Calls(string i_Service, params string[] i_Calls) =>
        Read(i_Service).Where(l => i_Calls.Length == 0 || i_Calls.Contains(l.Call)).Select(l => l.ToString()).ToList();

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

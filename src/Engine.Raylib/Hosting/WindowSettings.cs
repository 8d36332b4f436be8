using System.Text.Json;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>
/// The window size the player left the game at, kept in <c>window.json</c> in the data folder. A missing,
/// unreadable or nonsensical file is ignored: the window then opens at its default size.
/// </summary>
public readonly record struct WindowSettings(int Width, int Height)
{
    public const string FileName = "window.json";
    /// <summary>Sizes beyond this are not a window anyone left the game at.</summary>
    public const int MaxSide = 16384;

    public static WindowSettings? Load(string dataFolder, int minWidth, int minHeight)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path)) return null;
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(path));
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            if (!TryInt(root, "width", out int w) || !TryInt(root, "height", out int h)) return null;
            if (w < minWidth || h < minHeight || w > MaxSide || h > MaxSide) return null;
            return new WindowSettings(w, h);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the file; a read-only or vanished folder only costs the remembered size.</summary>
    public void Save(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            string temp = path + ".tmp";
            File.WriteAllText(temp, $"{{\n  \"width\": {Width},\n  \"height\": {Height}\n}}\n");
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: could not save the window size to {path}: {e.Message}");
        }
    }

    private static bool TryInt(JsonElement root, string name, out int value)
    {
        value = 0;
        return root.TryGetProperty(name, out JsonElement e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }
}

namespace Hatchmerge.App;

/// <summary>
/// The data folder of a headless run that names none: fresh, in the system's temporary folder, and
/// removed when the run ends, so tests and bots never play on the player's own save.
/// </summary>
internal sealed class TemporaryDataFolder : IDisposable
{
    private TemporaryDataFolder(string path) => Path = path;

    public string Path { get; }

    public static TemporaryDataFolder Create()
    {
        string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hatchmerge-headless-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(path);
        return new TemporaryDataFolder(path);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: could not remove the temporary data folder {Path}: {e.Message}");
        }
    }
}

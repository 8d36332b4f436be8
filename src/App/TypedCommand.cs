namespace Hatchmerge.App;

/// <summary>
/// The command the player typed to start the game, for messages that tell them what to type next:
/// <c>dotnet run --project src/App --</c> under <c>dotnet run</c> (its launch profile says so, and the
/// project's folder is named as seen from the current folder), else the executable or <c>dotnet</c> and
/// the game's file, relative to the current folder when inside it.
/// </summary>
internal static class TypedCommand
{
    public const string EnvironmentVariable = "HATCHMERGE_TYPED_COMMAND";

    public static string Name { get; } = Find();

    /// <summary>The text with every "{command}" replaced by <see cref="Name"/>.</summary>
    public static string Fill(string text) => text.Replace("{command}", Name, StringComparison.Ordinal);

    private static string Find()
    {
        string? typed = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(typed)) return typed.Replace("{project}", Relative(ProjectFolder()), StringComparison.Ordinal);
        string process = Environment.ProcessPath ?? "Hatchmerge";
        bool isHost = Path.GetFileNameWithoutExtension(process).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        string program = isHost ? typeof(TypedCommand).Assembly.Location : process;
        string shown = Relative(program);
        return isHost ? "dotnet " + shown : shown;
    }

    /// <summary>The game's project folder: the one above the build output holding App.csproj, or src/App of a folder above it.</summary>
    private static string ProjectFolder()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "App.csproj"))) return dir.FullName;
            string below = Path.Combine(dir.FullName, "src", "App");
            if (File.Exists(Path.Combine(below, "App.csproj"))) return below;
        }
        return Path.Combine("src", "App");
    }

    private static string Relative(string path)
    {
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, path);
        if (relative == ".") return relative;
        if (relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative)) return path;
        return relative.Contains(Path.DirectorySeparatorChar, StringComparison.Ordinal) ? relative : "." + Path.DirectorySeparatorChar + relative;
    }
}

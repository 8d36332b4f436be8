using System.Reflection;
using System.Text.Json;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Content;

/// <summary>
/// Reads the designer data under the content folder. A container (<see cref="GameConfig"/>,
/// <see cref="GameSettings"/>) has one file per field of a class type, named after the field:
/// <c>content/config/Haptics.json</c> fills <c>GameConfig.Haptics</c>. Adding a set is adding the field
/// and its file. Every file is read strictly and every failure becomes one line of a
/// <see cref="ContentException"/>.
/// </summary>
public static class ContentLoader
{
    /// <summary>The content folder shipped next to the executable.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Loads and checks every file, then makes the results the current <see cref="GameConfig"/> and
    /// <see cref="GameSettings"/>. Throws a <see cref="ContentException"/> listing every failure; the
    /// caller prints its message and exits with <see cref="ContentException.ExitCode"/>.
    /// </summary>
    public static void LoadAll(string contentRoot)
    {
        var errors = new List<string>();
        GameConfig config = LoadContainer<GameConfig>(contentRoot, errors);
        GameSettings settings = LoadContainer<GameSettings>(contentRoot, errors);
        // The rules between files only make sense once each file is sound on its own.
        if (errors.Count == 0) ContentCrossCheck.Check(config, contentRoot, errors);
        if (errors.Count > 0) throw new ContentException(errors);
        GameConfig.SetInstance(config);
        GameSettings.SetInstance(settings);
    }

    /// <summary>A fresh container filled from its folder; throws on any failure.</summary>
    public static T Load<T>(string contentRoot) where T : SingletonConfigAsset<T>, new()
    {
        var errors = new List<string>();
        T container = LoadContainer<T>(contentRoot, errors);
        if (errors.Count > 0) throw new ContentException(errors);
        return container;
    }

    private static T LoadContainer<T>(string contentRoot, List<string> errors) where T : SingletonConfigAsset<T>, new()
    {
        var container = new T();
        string folder = container.ContentFolder;
        foreach (FieldInfo field in SetFields(typeof(T)))
        {
            string fullPath = Path.Combine(contentRoot, folder, field.Name + ".json");
            var file = new ContentFile(DisplayPath(contentRoot, folder, field.Name), errors);
            object? set = LoadFile(fullPath, field.FieldType, file);
            if (set is not null) field.SetValue(container, set);
        }
        return container;
    }

    /// <summary>Reads one file into a new <paramref name="type"/>; null (with the failures reported) when it cannot.</summary>
    internal static object? LoadFile(string fullPath, Type type, ContentFile file)
    {
        if (!File.Exists(fullPath))
        {
            file.Fail("file is missing");
            return null;
        }

        string text = File.ReadAllText(fullPath);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, ContentJson.DocumentOptions);
        }
        catch (JsonException ex)
        {
            file.Fail("line " + ((ex.LineNumber ?? 0) + 1) + ": malformed JSON");
            return null;
        }

        using (document)
        {
            ContentShapeCheck.Check(document.RootElement, type, "$", file);
            if (file.HasErrors) return null;
        }

        object? value;
        try
        {
            value = JsonSerializer.Deserialize(text, type, ContentJson.Options);
        }
        catch (JsonException ex)
        {
            // The shape check should have caught it; keep the serialiser's own words as a last resort.
            file.Fail(ex.Path ?? "$", FirstSentence(ex.Message));
            return null;
        }
        if (value is null)
        {
            file.Fail("$", "value null is not " + ContentShapeCheck.Describe(type));
            return null;
        }

        ContentRangeCheck.Check(value, type, "$", null, file);
        return file.HasErrors ? null : value;
    }

    /// <summary>The public instance fields of a class type other than string: one file each, in declaration order.</summary>
    internal static List<FieldInfo> SetFields(Type containerType)
    {
        var fields = new List<FieldInfo>();
        foreach (FieldInfo f in containerType.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType.IsClass && f.FieldType != typeof(string) && !f.IsInitOnly) fields.Add(f);
        fields.Sort(static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return fields;
    }

    /// <summary>The file's path from the content folder's parent, with forward slashes: content/config/Haptics.json.</summary>
    internal static string DisplayPath(string contentRoot, string folder, string name) =>
        Path.GetFileName(Path.TrimEndingDirectorySeparator(contentRoot)) + "/" + folder + "/" + name + ".json";

    private static string FirstSentence(string message)
    {
        int end = message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? message : message[..(end + 1)];
    }
}

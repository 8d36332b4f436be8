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
    /// caller prints its message and exits with <see cref="ContentException.k_ExitCode"/>.
    /// </summary>
    public static void LoadAll(string i_ContentRoot)
    {
        var errors = new List<string>();
        GameConfig config = LoadContainer<GameConfig>(i_ContentRoot, errors);
        GameSettings settings = LoadContainer<GameSettings>(i_ContentRoot, errors);
        // The rules between files only make sense once each file is sound on its own.
        if (errors.Count == 0) ContentCrossCheck.Check(config, i_ContentRoot, errors);
        if (errors.Count > 0) throw new ContentException(errors);
        GameConfig.SetInstance(config);
        GameSettings.SetInstance(settings);
    }

    /// <summary>A fresh container filled from its folder; throws on any failure.</summary>
    public static T Load<T>(string i_ContentRoot) where T : SingletonConfigAsset<T>, new()
    {
        var errors = new List<string>();
        T container = LoadContainer<T>(i_ContentRoot, errors);
        if (errors.Count > 0) throw new ContentException(errors);
        return container;
    }

    /// <summary>
    /// Like <see cref="Load{T}"/>, for an authoring tool that is about to rewrite generated data: every file
    /// is read as strictly, but a set may waive rules on what the tool replaces (an empty level table).
    /// </summary>
    public static T LoadForAuthoring<T>(string i_ContentRoot) where T : SingletonConfigAsset<T>, new()
    {
        var errors = new List<string>();
        T container = LoadContainer<T>(i_ContentRoot, errors, i_ForAuthoring: true);
        if (errors.Count > 0) throw new ContentException(errors);
        return container;
    }

    private static T LoadContainer<T>(string i_ContentRoot, List<string> i_Errors, bool i_ForAuthoring = false) where T : SingletonConfigAsset<T>, new()
    {
        var container = new T();
        string folder = container.ContentFolder;
        foreach (FieldInfo field in SetFields(typeof(T)))
        {
            string fullPath = Path.Combine(i_ContentRoot, folder, field.Name + ".json");
            var file = new ContentFile(DisplayPath(i_ContentRoot, folder, field.Name), i_Errors, i_ForAuthoring);
            object? set = LoadFile(fullPath, field.FieldType, file);
            if (set is not null) field.SetValue(container, set);
        }
        return container;
    }

    /// <summary>Reads one file into a new <paramref name="i_Type"/>; null (with the failures reported) when it cannot.</summary>
    internal static object? LoadFile(string i_FullPath, Type i_Type, ContentFile i_File)
    {
        if (!File.Exists(i_FullPath))
        {
            i_File.Fail("file is missing");
            return null;
        }

        string text = File.ReadAllText(i_FullPath);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, ContentJson.DocumentOptions);
        }
        catch (JsonException ex)
        {
            i_File.Fail("line " + ((ex.LineNumber ?? 0) + 1) + ": malformed JSON");
            return null;
        }

        using (document)
        {
            ContentShapeCheck.Check(document.RootElement, i_Type, "$", i_File);
            if (i_File.HasErrors) return null;
        }

        object? value;
        try
        {
            value = JsonSerializer.Deserialize(text, i_Type, ContentJson.Options);
        }
        catch (JsonException ex)
        {
            // The shape check should have caught it; keep the serialiser's own words as a last resort.
            i_File.Fail(ex.Path ?? "$", FirstSentence(ex.Message));
            return null;
        }
        if (value is null)
        {
            i_File.Fail("$", "value null is not " + ContentShapeCheck.Describe(i_Type));
            return null;
        }

        ContentRangeCheck.Check(value, i_Type, "$", null, i_File);
        return i_File.HasErrors ? null : value;
    }

    /// <summary>The public instance fields of a class type other than string: one file each, in declaration order.</summary>
    internal static List<FieldInfo> SetFields(Type i_ContainerType)
    {
        var fields = new List<FieldInfo>();
        foreach (FieldInfo f in i_ContainerType.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType.IsClass && f.FieldType != typeof(string) && !f.IsInitOnly) fields.Add(f);
        fields.Sort(static (i_A, i_B) => i_A.MetadataToken.CompareTo(i_B.MetadataToken));
        return fields;
    }

    /// <summary>The file's path from the content folder's parent, with forward slashes: content/config/Haptics.json.</summary>
    internal static string DisplayPath(string i_ContentRoot, string i_Folder, string i_Name) =>
        Path.GetFileName(Path.TrimEndingDirectorySeparator(i_ContentRoot)) + "/" + i_Folder + "/" + i_Name + ".json";

    private static string FirstSentence(string i_Message)
    {
        int end = i_Message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? i_Message : i_Message[..(end + 1)];
    }
}

using System.Reflection;
using System.Text.Json;

namespace TovrelSDKSlim.Persistence;

/// <summary>
/// A settings object filled from JSON text: its public fields start from the game configuration
/// (<see cref="FillFromConfig"/>) and are then overwritten by the fields a JSON object names. Malformed
/// text, a field of the wrong type or a text that is not one object changes nothing at all.
/// </summary>
public abstract class GameDataRemoteSettingsBase
{
    private static readonly JsonSerializerOptions s_Indented = new() { IncludeFields = true, WriteIndented = true };
    private static readonly JsonSerializerOptions s_Compact = new() { IncludeFields = true };
    private static readonly JsonDocumentOptions s_Read = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private Action? m_OnValueChanged;

    /// <summary>Fills from the configuration, then from <paramref name="i_JsonString"/> when one is given.</summary>
    public void Init(string? i_JsonString, Action? i_OnValueChangedCallback)
    {
        m_OnValueChanged = i_OnValueChangedCallback;
        FillFromConfig();
        if (!string.IsNullOrEmpty(i_JsonString)) SetJson(i_JsonString);
    }

    /// <summary>Copies the values the game configuration holds; nothing by default.</summary>
    protected virtual void FillFromConfig() { }

    /// <summary>Overwrites the fields the JSON object names; returns false (changing nothing) when it cannot.</summary>
    public bool SetJson(string? i_Json)
    {
        if (string.IsNullOrWhiteSpace(i_Json)) return false;
        var values = new List<(FieldInfo Field, object? Value)>();
        try
        {
            using JsonDocument document = JsonDocument.Parse(i_Json, s_Read);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                FieldInfo? field = GetType().GetField(property.Name, BindingFlags.Public | BindingFlags.Instance);
                if (field is null || field.IsInitOnly) continue;
                values.Add((field, property.Value.Deserialize(field.FieldType, s_Compact)));
            }
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return false;
        }
        foreach ((FieldInfo field, object? value) in values) field.SetValue(this, value);
        if (values.Count > 0) m_OnValueChanged?.Invoke();
        return true;
    }

    public string ToJson(bool i_Indented = true) => JsonSerializer.Serialize(this, GetType(), i_Indented ? s_Indented : s_Compact);
}

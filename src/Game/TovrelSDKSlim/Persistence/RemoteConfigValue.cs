namespace TovrelSDKSlim.Persistence;

public enum eRemoteValueKind
{
    String,
    Number,
    Bool,
    /// <summary>null, a list or an object: no variable takes it.</summary>
    Other,
}

/// <summary>One fetched key/value, copied out of the JSON document so it can cross threads.</summary>
public readonly record struct RemoteConfigValue(
    string Key, eRemoteValueKind Kind, string Text, double Number, bool IsInt32, int Int32, bool Flag, string Raw);

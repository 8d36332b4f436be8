using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;

namespace TovrelSDKSlim.Persistence;

/// <summary>
/// A remotely tunable variable: a plain view on the preferences store under <see cref="Key"/>, with a
/// code default used while the key holds nothing.
/// </summary>
public abstract class FirebaseGenericValueType<T>(string i_Key, T i_DefaultValue) : IFirebaseValue
{
    public string Key { get; } = i_Key;

    public T m_DefaultValue = i_DefaultValue;

    public abstract T Value { get; set; }

    object IFirebaseValue.BoxedValue => Value!;

    /// <summary>Replaces the default; with <paramref name="i_UpdateValue"/> also stores it as the value.</summary>
    public void SetToDefaultValue(T i_DefaultValue, bool i_UpdateValue)
    {
        m_DefaultValue = i_DefaultValue;
        if (i_UpdateValue) Value = i_DefaultValue;
    }

    public abstract bool TryAssign(in RemoteConfigValue i_Value);

    public abstract string KindDescription { get; }

    protected static IPreferences Store =>
        World.Current?.Preferences ?? throw new InvalidOperationException("remote variables are read inside a running world");
}

/// <summary>What the variable set needs of a variable whatever its kind.</summary>
public interface IFirebaseValue
{
    string Key { get; }
    object BoxedValue { get; }
    string KindDescription { get; }
    /// <summary>Stores a fetched value when it is of this variable's kind; false (nothing stored) otherwise.</summary>
    bool TryAssign(in RemoteConfigValue i_Value);
}

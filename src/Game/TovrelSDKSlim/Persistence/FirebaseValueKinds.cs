namespace TovrelSDKSlim.Persistence;

// The four kinds of remote variable.

/// <summary>A text of at most <see cref="k_MaxLength"/> characters: a huge remote string is refused, not stored.</summary>
public sealed class FirebaseStringValue(string i_Key, string i_DefaultValue) : FirebaseGenericValueType<string>(i_Key, i_DefaultValue)
{
    public const int k_MaxLength = 256;

    public override string Value
    {
        get => Store.GetString(Key, m_DefaultValue);
        set => Store.SetString(Key, value);
    }

    public override string KindDescription => "a string of at most 256 characters";

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.String || i_Value.Text.Length > k_MaxLength) return false;
        Value = i_Value.Text;
        return true;
    }
}

/// <summary>A whole number from <paramref name="i_Min"/> to <paramref name="i_Max"/>; a remote value outside is refused.</summary>
public sealed class FirebaseIntValue(string i_Key, int i_DefaultValue, int i_Min = 0, int i_Max = int.MaxValue) : FirebaseGenericValueType<int>(i_Key, i_DefaultValue)
{
    public override int Value
    {
        get => Store.GetInt(Key, m_DefaultValue);
        set => Store.SetInt(Key, value);
    }

    public override string KindDescription { get; } = "an integer from " + i_Min.ToString(System.Globalization.CultureInfo.InvariantCulture) + " to " + i_Max.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.Number || !i_Value.IsInt32 || i_Value.Int32 < i_Min || i_Value.Int32 > i_Max) return false;
        Value = i_Value.Int32;
        return true;
    }
}

/// <summary>A number, never negative: like the content's numbers without a range of their own.</summary>
public sealed class FirebaseFloatValue(string i_Key, float i_DefaultValue) : FirebaseGenericValueType<float>(i_Key, i_DefaultValue)
{
    public override float Value
    {
        get => Store.GetFloat(Key, m_DefaultValue);
        set => Store.SetFloat(Key, value);
    }

    public override string KindDescription => "a number of 0 or more";

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.Number || !float.IsFinite((float)i_Value.Number) || i_Value.Number < 0) return false;
        Value = (float)i_Value.Number;
        return true;
    }
}

/// <summary>Stored as 1 or 0; true only when the stored integer is exactly 1.</summary>
public sealed class FirebaseBoolValue(string i_Key, bool i_DefaultValue) : FirebaseGenericValueType<bool>(i_Key, i_DefaultValue)
{
    public override bool Value
    {
        get => Store.GetInt(Key, m_DefaultValue ? 1 : 0) == 1;
        set => Store.SetInt(Key, value ? 1 : 0);
    }

    public override string KindDescription => "true or false";

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.Bool) return false;
        Value = i_Value.Flag;
        return true;
    }
}

namespace TovrelSDKSlim.Persistence;

// The four kinds of remote variable.

public sealed class FirebaseStringValue(string i_Key, string i_DefaultValue) : FirebaseGenericValueType<string>(i_Key, i_DefaultValue)
{
    public override string Value
    {
        get => Store.GetString(Key, m_DefaultValue);
        set => Store.SetString(Key, value);
    }

    public override string KindDescription => "a string";

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.String) return false;
        Value = i_Value.Text;
        return true;
    }
}

public sealed class FirebaseIntValue(string i_Key, int i_DefaultValue) : FirebaseGenericValueType<int>(i_Key, i_DefaultValue)
{
    public override int Value
    {
        get => Store.GetInt(Key, m_DefaultValue);
        set => Store.SetInt(Key, value);
    }

    public override string KindDescription => "an integer";

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.Number || !i_Value.IsInt32) return false;
        Value = i_Value.Int32;
        return true;
    }
}

public sealed class FirebaseFloatValue(string i_Key, float i_DefaultValue) : FirebaseGenericValueType<float>(i_Key, i_DefaultValue)
{
    public override float Value
    {
        get => Store.GetFloat(Key, m_DefaultValue);
        set => Store.SetFloat(Key, value);
    }

    public override string KindDescription => "a number";

    public override bool TryAssign(in RemoteConfigValue i_Value)
    {
        if (i_Value.Kind != eRemoteValueKind.Number || !float.IsFinite((float)i_Value.Number)) return false;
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

/*
 * Carries one event parameter to AnalyticsSink.Write, which picks the JSON form from the kind
 * flags: a long or a double becomes a number, anything else a string.
 */
namespace TovrelSDKSlim.Analytics;

#pragma warning disable IDE1006, CS8981 // the framework's fixed names
/// <summary>A typed key and value describing one event parameter: a string, a 64-bit integer or a double.</summary>
public sealed class kv
{
    public string key = "";
    public bool IsString;
    public string valueString = "";
    public bool IsLong;
    public long valueLong;
    public bool IsDouble;
    public double valueDouble;

    public kv() { }

    public kv(string i_Key) => key = i_Key;

    public static kv Of(string i_Key, string i_Value) => new kv(i_Key).SetValueString(i_Value);
    /// <summary>
    /// An int argument binds here rather than to the double overload, so a budget of 100 is stored
    /// as a 64-bit integer.
    /// </summary>
    public static kv Of(string i_Key, long i_Value) => new kv(i_Key).SetValueLong(i_Value);
    public static kv Of(string i_Key, double i_Value) => new kv(i_Key).SetValueDouble(i_Value);

    /// <summary>Empty string, zero numbers, no kind.</summary>
    public kv ClearValues()
    {
        valueString = "";
        valueLong = 0;
        valueDouble = 0;
        IsString = IsLong = IsDouble = false;
        return this;
    }

    public kv SetValueString(string i_Value)
    {
        // Clearing first leaves one kind flag set when a pair is reused: after SetValueLong(5),
        // this call resets IsLong, which the sink tests before falling back to the string.
        ClearValues();
        IsString = true;
        valueString = i_Value;
        return this;
    }

    public kv SetValueLong(long i_Value)
    {
        ClearValues();
        IsLong = true;
        valueLong = i_Value;
        return this;
    }

    public kv SetValueDouble(double i_Value)
    {
        ClearValues();
        IsDouble = true;
        valueDouble = i_Value;
        return this;
    }
}
#pragma warning restore IDE1006, CS8981

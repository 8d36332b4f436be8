namespace Hatchmerge.Engine.Preferences;

/// <summary>What a key holds. The numbers are written to save.db: never renumber them.</summary>
internal enum PreferenceKind : byte
{
    Int = 0,
    Float = 1,
    String = 2,
}

/// <summary>
/// One stored value. A float is kept as its 32-bit pattern, so every float (NaN and -0 included)
/// survives storage unchanged and "same value" means the same bits.
/// </summary>
internal readonly struct PreferenceValue
{
    public readonly PreferenceKind Kind;
    /// <summary>The int itself, or the float's bit pattern.</summary>
    public readonly int Bits;
    public readonly string? Text;

    private PreferenceValue(PreferenceKind kind, int bits, string? text)
    {
        Kind = kind;
        Bits = bits;
        Text = text;
    }

    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, null);
    public static PreferenceValue FromFloat(float value) => new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null);
    public static PreferenceValue FromFloatBits(int bits) => new(PreferenceKind.Float, bits, null);
    public static PreferenceValue FromString(string value) => new(PreferenceKind.String, 0, value);

    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public bool SameAs(in PreferenceValue other) =>
        Kind == other.Kind && Bits == other.Bits && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public object Boxed() => Kind switch
    {
        PreferenceKind.Int => Bits,
        PreferenceKind.Float => Float,
        _ => Text!,
    };
}

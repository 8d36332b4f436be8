/*
 * Composes the level caption in a stack buffer and passes the label just the filled slice,
 * building no string here.
 */
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>"LEVEL " and the stored level, written from characters into a label.</summary>
public static class LevelCaption
{
    public const string k_Prefix = "LEVEL ";

    public static void Write(Text? i_Label)
    {
        if (i_Label is null) return;
        Span<char> buffer = stackalloc char[32];
        k_Prefix.AsSpan().CopyTo(buffer);
        StorageManager.Instance.CurrentLevel.TryFormat(buffer[k_Prefix.Length..], out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        // The prefix takes 6 characters, so level 12 gives written = 2 and a slice of 8.
        i_Label.SetContent(buffer[..(k_Prefix.Length + written)]);
    }
}

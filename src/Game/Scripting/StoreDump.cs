using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence.Transfer;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Every key of the store as one JSON object, keys in ordinal order so two dumps compare line by line:
/// the same text as an exported save (whole numbers for integer keys, numbers with a point for float
/// keys, a float that is not finite as a string, and strings for string keys).
/// </summary>
public static class StoreDump
{
    public static string ToJson(IPreferences i_Store)
    {
        ArgumentNullException.ThrowIfNull(i_Store);
        return SaveExport.ToJson(i_Store);
    }

    /// <summary>Writes the dump and a line end.</summary>
    public static void Write(IPreferences i_Store, TextWriter i_Output)
    {
        ArgumentNullException.ThrowIfNull(i_Output);
        i_Output.WriteLine(ToJson(i_Store));
    }
}

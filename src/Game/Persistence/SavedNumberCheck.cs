using System.Globalization;
using System.Reflection;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Core;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Persistence;

/// <summary>
/// Mends, once at start, saved numbers an edited or damaged save could hold: a key the game reads as a
/// number that holds text or a float is removed (its starting value applies again), and a negative
/// balance becomes 0. Each mend writes one warning line.
/// </summary>
public static class SavedNumberCheck
{
    // Every int or bool property of the storage manager is stored under its own name.
    private static readonly HashSet<string> s_NumberKeys = CollectNumberKeys();

    private static readonly eCollectableType[] s_Balances = [eCollectableType.Coin, eCollectableType.Diamond];

    public static void Mend(IPreferences i_Store)
    {
        MendNotNumbers(i_Store, IsNumberKey);
        foreach (eCollectableType type in s_Balances)
        {
            string key = type.ToString();
            int balance = i_Store.GetInt(key, 0);
            if (balance >= 0) continue;
            i_Store.SetInt(key, 0);
            SaveWarnings.Write(key + " " + balance.ToString(CultureInfo.InvariantCulture) + " is below 0; kept as 0");
        }
    }

    /// <summary>Removes every key chosen by <paramref name="i_IsNumberKey"/> that holds no whole number, naming what it held.</summary>
    public static void MendNotNumbers(IPreferences i_Store, Func<string, bool> i_IsNumberKey)
    {
        List<KeyValuePair<string, object>>? wrong = null;
        foreach (KeyValuePair<string, object> entry in i_Store.Entries())
            if (entry.Value is not int && i_IsNumberKey(entry.Key)) (wrong ??= []).Add(entry);
        if (wrong is null) return;
        foreach (KeyValuePair<string, object> entry in wrong)
        {
            i_Store.DeleteKey(entry.Key);
            SaveWarnings.Write("\"" + InputQuote.Quote(entry.Key) + "\" holds " + Describe(entry.Value) + ", not a whole number; removed, its starting value applies");
        }
    }

    private static bool IsNumberKey(string i_Key) =>
        s_NumberKeys.Contains(i_Key) || i_Key == nameof(eCollectableType.Coin) || i_Key == nameof(eCollectableType.Diamond);

    private static string Describe(object i_Value) => i_Value is string text
        ? "the text \"" + InputQuote.Quote(text) + "\""
        : "the fraction " + Convert.ToString(i_Value, CultureInfo.InvariantCulture);

    private static HashSet<string> CollectNumberKeys()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (PropertyInfo property in typeof(StorageManager).GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if ((property.PropertyType == typeof(int) || property.PropertyType == typeof(bool)) && property.CanWrite)
                keys.Add(property.Name);
        return keys;
    }
}

using System.Globalization;
using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim.Analytics;

// The three sending channels: design events, parameter events, attribution events.
public abstract partial class AnalyticsManagerBase
{
    public const string k_LaunchCategory = "LogAppLaunchEvent";
    public const string k_None = "None";
    public const string k_LevelKey = "level";

    /// <summary>The current level as a label of at least two digits (7 → 07).</summary>
    public string LevelLabel => CurrentLevel.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A design event: category, action and label joined by colons, and a number. Sends nothing in the
    /// editor, nor when the design service is off or not initialised. The launch category is rewritten
    /// with the stored launch count and attempts.
    /// </summary>
    public virtual void LogEvent(string i_EventCategory, string? i_EventAction, string? i_EventLabel, float i_Value, IReadOnlyList<kv>? i_FirebaseEventTypes = null)
    {
        if (IsEditor || !IsDesignServiceReady) return;
        LogGameAnalyticsEvent(i_EventCategory, i_EventAction, i_EventLabel, i_Value, i_FirebaseEventTypes);
    }

    /// <summary>The design service itself; the parameter list reaches no service.</summary>
    public virtual void LogGameAnalyticsEvent(string i_EventCategory, string? i_EventAction, string? i_EventLabel, float i_Value, IReadOnlyList<kv>? i_FirebaseEventTypes = null)
    {
        if (i_EventCategory == k_LaunchCategory)
        {
            StorageManager storage = StorageManager.Instance;
            i_EventAction = "GameLaunchCount";
            i_EventLabel = storage.GameLaunchCount.ToString(CultureInfo.InvariantCulture);
            i_Value = storage.TotalAttempts;
        }
        m_Design!.Write("design_event", EventName(i_EventCategory, i_EventAction, i_EventLabel), [kv.Of("value", (double)i_Value)]);
    }

    /// <summary>category:action:label, category:action, or the category alone.</summary>
    public static string EventName(string? i_Category, string? i_Action, string? i_Label)
    {
        bool hasAction = !string.IsNullOrEmpty(i_Action);
        if (hasAction && !string.IsNullOrEmpty(i_Label)) return i_Category + ":" + i_Action + ":" + i_Label;
        if (hasAction) return i_Category + ":" + i_Action;
        return i_Category ?? "";
    }

    private bool IsDesignServiceReady => IsGameAnalyticsEnabled && m_IsGameAnalyticsInitialized;

    /// <summary>A progression event (Start, Complete, Fail) under the same rules as <see cref="LogEvent"/>.</summary>
    private void LogProgression(string i_Status, string i_Progression)
    {
        if (IsEditor || !IsDesignServiceReady) return;
        m_Design!.Write("progression_event", i_Progression, [kv.Of("status", i_Status)]);
    }

    /// <summary>A design event straight to the service, outside the switch and editor checks.</summary>
    private void LogDesignDirect(string i_Name) => m_Design!.Write("design_event", i_Name);

    /// <summary>
    /// A parameter event: "level" first, then the given pairs in order, sent at once. No switch applies.
    /// A pair whose key is already in the map refuses the whole event.
    /// </summary>
    public virtual void LogAppMetricaEvent(string i_EventName, IReadOnlyList<kv>? i_KeyPairs)
    {
        List<kv> map = m_AppMetricaParams;
        map.Clear();
        map.Add(kv.Of(k_LevelKey, CurrentLevel));
        if (i_KeyPairs is not null)
            for (int i = 0; i < i_KeyPairs.Count; i++)
            {
                if (Contains(map, i_KeyPairs[i].key)) return;
                map.Add(i_KeyPairs[i]);
            }
        m_Parameters!.Write("report_event", i_EventName, map);
        m_Parameters.Write("send_events_buffer", "");
    }

    private static bool Contains(List<kv> i_Map, string i_Key)
    {
        for (int i = 0; i < i_Map.Count; i++)
            if (i_Map[i].key == i_Key) return true;
        return false;
    }

    /// <summary>An attribution event; dropped until the attribution service has started.</summary>
    public void LogAppsFlyerEvent(string i_EventName, IReadOnlyList<KeyValuePair<string, string>> i_EventValue)
    {
        if (!m_IsAppsFlyerInitialized) return;
        var pairs = new kv[i_EventValue.Count];
        for (int i = 0; i < pairs.Length; i++) pairs[i] = kv.Of(i_EventValue[i].Key, i_EventValue[i].Value);
        m_Attribution!.Write("send_event", i_EventName, pairs);
    }

    /// <summary>Writes to the attribution service's log.</summary>
    private void LogAttribution(string i_Tag, string i_Text) => m_Attribution!.Write("log", i_Tag, [kv.Of("text", i_Text)]);
}

using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Threading;

namespace TovrelSDKSlim.Persistence;

// The fetch: the remote service of this build is an optional local JSON file.
public abstract partial class FirebaseRemoteConfigBase
{
    /// <summary>
    /// Reads <paramref name="i_Path"/> on a worker thread and hands the result to
    /// <paramref name="i_OnFetched"/> on the main thread, at the start of a later frame. A missing file
    /// delivers nothing. Returns the worker's task (tests wait on it).
    /// </summary>
    public virtual Task Fetch(string? i_Path, MainThreadDispatcher i_Dispatcher, Action<RemoteConfigFile.Result> i_OnFetched)
    {
        return Task.Run(() =>
        {
            RemoteConfigFile.Result result = RemoteConfigFile.Read(i_Path);
            if (result.Status != RemoteConfigFile.eStatus.Missing) i_Dispatcher.Enqueue(() => i_OnFetched(result));
        });
    }

    /// <summary>
    /// Stores every fetched value whose kind matches its variable; each other entry is skipped with one
    /// warning line naming the file, the key and the value.
    /// </summary>
    public void Apply(RemoteConfigFile.Result i_Result, string i_Source, TextWriter i_Warnings)
    {
        IReadOnlyList<RemoteConfigValue> values = i_Result.Values;
        for (int i = 0; i < values.Count; i++)
        {
            RemoteConfigValue value = values[i];
            IFirebaseValue? variable = Find(value.Key);
            if (variable is null)
                i_Warnings.WriteLine(i_Source + ": $." + InputQuote.Quote(value.Key) + ": no remote variable has this key; skipped");
            else if (!variable.TryAssign(value))
                i_Warnings.WriteLine(i_Source + ": $." + value.Key + ": value " + InputQuote.Quote(value.Raw) + " is not " + variable.KindDescription + "; skipped");
        }
    }
}

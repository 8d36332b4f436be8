using System.Data.Common;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Commits a store without letting a failed write (a full disk, a file taken away) stop the game: the
/// changes stay pending in the store and the next commit tries again. The first failure of a run of
/// failures is reported in one line; <see cref="Failure"/> holds its reason until a commit succeeds.
/// </summary>
public sealed class GuardedCommit
{
    private readonly TextWriter? m_Log;

    public GuardedCommit(TextWriter? log = null) => m_Log = log;

    /// <summary>Why the last commit failed; null when it succeeded.</summary>
    public string? Failure { get; private set; }

    public void Run(IPreferences store)
    {
        try
        {
            store.Commit();
            if (Failure is null) return;
            Failure = null;
            (m_Log ?? Console.Error).WriteLine("the save is written again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            if (Failure is not null) return;
            Failure = e.Message;
            (m_Log ?? Console.Error).WriteLine($"warning: the save could not be written ({e.Message}); progress is kept in memory and saved as soon as writing works again");
        }
    }
}

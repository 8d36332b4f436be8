using Hatchmerge.Engine.Preferences;

// Helper for the engine tests: plays frames that each write keys and commit, printing one line per
// commit, until the test kills it. The store is never disposed, as in a game that is killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Hatchmerge.PrefsChild <data folder>");
    return 2;
}

IPreferences store = SqlitePreferences.Open(args[0], out _);
// Bounded so that a test that fails to kill it does not leave it running forever.
for (int frame = 0; frame < 200_000; frame++)
{
    store.SetInt($"frame.{frame}", frame);
    store.SetInt("lastFrame", frame);
    store.Commit();
    Console.WriteLine($"committed {frame}");
}
return 0;

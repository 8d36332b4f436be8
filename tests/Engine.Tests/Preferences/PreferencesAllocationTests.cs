/*
 * Reads the current thread's allocated-byte counter before and after about a thousand simulated
 * frames and expects a difference of exactly zero, for each store that TestStore lists. The tests
 * first run a few frames unmeasured, so that one-time costs such as JIT compilation, new keys and
 * first commits fall before the first reading. PlayFrame sets and reads three keys; CommitFrame
 * adds a key that comes and goes, then commits.
 */
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>
/// The store is touched every frame, so its steady-state paths must not feed the garbage collector.
/// </summary>
public sealed class PreferencesAllocationTests
{
    private static readonly string[] s_Names = ["ada", "bea"];

    public static TheoryData<string> Implementations => new(TestStore.Implementations);

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Set_and_get_of_known_keys_allocate_nothing(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);
        // Frame 0 creates the three keys, the commit saves them and frame 1 overwrites them, so
        // the measured loop meets known keys.
        PlayFrame(store.Prefs, 0);
        store.Prefs.Commit();
        PlayFrame(store.Prefs, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 2; frame < 1000; frame++) PlayFrame(store.Prefs, frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Commit_of_a_frame_without_changes_allocates_nothing(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);
        PlayFrame(store.Prefs, 0);
        store.Prefs.Commit();
        // This second commit has nothing pending, which is the path measured below.
        store.Prefs.Commit();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 1000; frame++)
        {
            store.Prefs.SetInt("score", 0); // the value it already holds: not a change
            store.Prefs.Commit();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Committing_changed_ints_floats_strings_and_deletes_every_frame_allocates_nothing(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);
        // Four frames take both branches of CommitFrame twice: 0 and 2 delete "spare", 1 and 3 set
        // it.
        for (int frame = 0; frame < 4; frame++) CommitFrame(store.Prefs, frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 4; frame < 1000; frame++) CommitFrame(store.Prefs, frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A score of 999, from the last frame, shows that the measured loop really changed the
        // store.
        Assert.Equal(999, store.Prefs.GetInt("score"));
    }

    /// <summary>A frame as the game commits it: a few changed values of every kind, a key dropped and set again.</summary>
    private static void CommitFrame(IPreferences prefs, int frame)
    {
        PlayFrame(prefs, frame);
        if (frame % 2 == 0) prefs.DeleteKey("spare");
        else prefs.SetInt("spare", frame);
        prefs.Commit();
    }

    private static void PlayFrame(IPreferences prefs, int frame)
    {
        prefs.SetInt("score", frame);
        prefs.SetFloat("volume", frame * 0.5f);
        // Alternates two strings made beforehand, so the value changes from frame to frame without
        // the test itself allocating one.
        prefs.SetString("name", s_Names[frame % 2]);
        _ = prefs.GetInt("score");
        _ = prefs.GetFloat("volume");
        _ = prefs.GetString("name");
        _ = prefs.HasKey("score");
    }
}

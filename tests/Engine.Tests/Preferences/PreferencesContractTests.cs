/*
 * Runs one set of expectations against each implementation named by TestStore, so that callers can
 * swap one store for another. The data methods cross the implementation names with sample values,
 * kinds, pairs of kinds or named cases, and each test opens its own store by name. Samples are
 * written, read and compared through the helpers of PreferenceSamples. The tests mix reads before
 * and after Commit, because a change has to be visible at once and not only when it is saved. The
 * last group checks when HasPendingWrites turns on and off.
 */
using Hatchmerge.Engine.Preferences;
using static Hatchmerge.Engine.Tests.Preferences.PreferenceSamples;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>The behaviour every <see cref="IPreferences"/> shares, run against each implementation.</summary>
public sealed class PreferencesContractTests
{
    public static TheoryData<string> Implementations => new(TestStore.Implementations);

    public static TheoryData<string, object> ValuesPerImplementation()
    {
        var data = new TheoryData<string, object>();
        foreach (string implementation in TestStore.Implementations)
            foreach (object value in Values) data.Add(implementation, value);
        return data;
    }

    public static TheoryData<string, SampleKind> KindsPerImplementation()
    {
        var data = new TheoryData<string, SampleKind>();
        foreach (string implementation in TestStore.Implementations)
            foreach (SampleKind kind in Kinds) data.Add(implementation, kind);
        return data;
    }

    /// <summary>
    /// Yields ordered pairs and skips equal ones, since those change no kind: n kinds give n × (n −
    /// 1) rows per implementation. Both directions are needed, because replacing an int by a string
    /// and a string by an int are separate cases.
    /// </summary>
    public static TheoryData<string, SampleKind, SampleKind> KindChangesPerImplementation()
    {
        var data = new TheoryData<string, SampleKind, SampleKind>();
        foreach (string implementation in TestStore.Implementations)
            foreach (SampleKind from in Kinds)
                foreach (SampleKind to in Kinds)
                    if (from != to) data.Add(implementation, from, to);
        return data;
    }

    [Theory]
    [MemberData(nameof(ValuesPerImplementation))]
    public void Value_reads_back_as_set_before_and_after_commit(string implementation, object value)
    {
        using TestStore store = TestStore.Open(implementation);
        IPreferences prefs = store.Prefs;

        Set(prefs, "k", value);
        AssertSameValue(value, Get(prefs, "k", KindOf(value)));
        Assert.True(prefs.HasKey("k"));
        // Single also fails on a second entry, so this proves that one Set makes exactly one
        // entry.
        KeyValuePair<string, object> entry = Assert.Single(prefs.Entries());
        Assert.Equal("k", entry.Key);
        AssertSameValue(value, entry.Value);

        prefs.Commit();
        // Reads again after the commit, because saving must not alter or drop the value held by
        // the open store.
        AssertSameValue(value, Get(prefs, "k", KindOf(value)));
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Missing_key_reads_as_the_default_of_every_kind(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);

        foreach (SampleKind kind in Kinds) AssertSameValue(DefaultFor(kind), Get(store.Prefs, "missing", kind));
        // The calls without a default argument fall back to 0, 0f and the empty string.
        Assert.Equal(0, store.Prefs.GetInt("missing"));
        Assert.Equal(0f, store.Prefs.GetFloat("missing"));
        Assert.Equal("", store.Prefs.GetString("missing"));
        Assert.False(store.Prefs.HasKey("missing"));
        // Checked after the reads above, so a getter that created the key it was asked for would
        // fail here.
        Assert.Empty(store.Prefs.Keys);
    }

    [Theory]
    [MemberData(nameof(KindsPerImplementation))]
    public void Reading_as_another_kind_returns_the_default(string implementation, SampleKind stored)
    {
        using TestStore store = TestStore.Open(implementation);
        Set(store.Prefs, "k", Sample(stored));

        // No conversion takes place between kinds: a key holding one kind reads as absent through
        // the getters of the others, even though HasKey would find it.
        foreach (SampleKind other in Kinds.Where(kind => kind != stored))
            AssertSameValue(DefaultFor(other), Get(store.Prefs, "k", other));
        // Reading under the wrong kinds must leave the stored value as it was.
        AssertSameValue(Sample(stored), Get(store.Prefs, "k", stored));
    }

    [Theory]
    [MemberData(nameof(KindChangesPerImplementation))]
    public void Setting_another_kind_replaces_the_value(string implementation, SampleKind from, SampleKind to)
    {
        using TestStore store = TestStore.Open(implementation);
        IPreferences prefs = store.Prefs;
        Set(prefs, "k", Sample(from));
        // The commit makes the first value a saved one, so the next Set replaces a committed entry
        // and not a pending one.
        prefs.Commit();

        Set(prefs, "k", Sample(to));

        AssertSameValue(Sample(to), Get(prefs, "k", to));
        // A key holds one value of one kind. If the old kind were kept beside the new one, this
        // read would still find the first sample.
        AssertSameValue(DefaultFor(from), Get(prefs, "k", from));
        Assert.Equal(["k"], prefs.Keys);
        AssertSameValue(Sample(to), Assert.Single(prefs.Entries()).Value);
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Delete_key_removes_only_that_key(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);
        IPreferences prefs = store.Prefs;
        prefs.SetInt("gone", 1);
        prefs.SetString("kept", "yes");
        prefs.Commit();

        prefs.DeleteKey("gone");

        Assert.False(prefs.HasKey("gone"));
        // The fallback of -1 differs from both the deleted value 1 and the plain default 0, so the
        // result can only come from the argument.
        Assert.Equal(-1, prefs.GetInt("gone", -1));
        Assert.Equal("yes", prefs.GetString("kept"));
        Assert.Equal(["kept"], prefs.Keys);
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Delete_all_removes_every_key_and_the_store_stays_usable(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);
        IPreferences prefs = store.Prefs;
        prefs.SetInt("a", 1);
        prefs.SetFloat("b", 2f);
        prefs.SetString("c", "3");
        prefs.Commit();

        // Nothing is committed after this, so the checks below see the deletion while it is still
        // pending.
        prefs.DeleteAll();
        Assert.Empty(prefs.Keys);
        Assert.Empty(prefs.Entries());
        Assert.False(prefs.HasKey("a"));

        // Reuses a deleted key on purpose: the pending delete must not hide the later set, nor
        // bring "b" and "c" back.
        prefs.SetInt("a", 4);
        Assert.Equal(4, prefs.GetInt("a"));
        Assert.Equal(["a"], prefs.Keys);
    }

    [Theory]
    [MemberData(nameof(Implementations))]
    public void Null_string_is_refused_and_the_old_value_kept(string implementation)
    {
        using TestStore store = TestStore.Open(implementation);
        store.Prefs.SetString("k", "old");
        store.Prefs.Commit();

        // The exception must come before any change: the old text stays readable and nothing
        // becomes pending.
        Assert.Throws<ArgumentNullException>(() => store.Prefs.SetString("k", null!));

        Assert.Equal("old", store.Prefs.GetString("k"));
        Assert.False(store.Prefs.HasPendingWrites);
    }

    /// <summary>What was committed before the frame, what the frame does, and whether that leaves a write pending.</summary>
    private static readonly Dictionary<string, (Action<IPreferences> Committed, Action<IPreferences> Frame, bool Pending)> s_PendingCases = new()
    {
        ["nothing done"] = (_ => { }, _ => { }, false),
        ["new key"] = (_ => { }, p => p.SetInt("a", 1), true),
        ["same int again"] = (p => p.SetInt("a", 1), p => p.SetInt("a", 1), false),
        ["other int"] = (p => p.SetInt("a", 1), p => p.SetInt("a", 2), true),
        ["same NaN again"] = (p => p.SetFloat("f", float.NaN), p => p.SetFloat("f", float.NaN), false),
        ["0 to -0"] = (p => p.SetFloat("f", 0f), p => p.SetFloat("f", -0f), true),
        ["equal string, other instance"] = (p => p.SetString("s", "abc"), p => p.SetString("s", new string("abc".AsSpan())), false),
        ["int 0 to float 0"] = (p => p.SetInt("a", 0), p => p.SetFloat("a", 0f), true),
        ["delete missing key"] = (p => p.SetInt("a", 1), p => p.DeleteKey("b"), false),
        ["delete existing key"] = (p => p.SetInt("a", 1), p => p.DeleteKey("a"), true),
        ["delete all of nothing"] = (_ => { }, p => p.DeleteAll(), false),
        ["delete all"] = (p => p.SetInt("a", 1), p => p.DeleteAll(), true),
    };

    /// <summary>
    /// Hands the tests the case names instead of the delegates. The name tells the cases apart in
    /// the test results, and the test looks the delegates up by it.
    /// </summary>
    public static TheoryData<string, string> PendingCasesPerImplementation()
    {
        var data = new TheoryData<string, string>();
        foreach (string implementation in TestStore.Implementations)
            foreach (string name in s_PendingCases.Keys) data.Add(implementation, name);
        return data;
    }

    /// <summary>
    /// A write is pending only if the frame changed something, and the cases show what counts as a
    /// change. Setting NaN over NaN does not, although NaN != NaN; setting -0f over 0f does,
    /// although the two compare equal with ==. So floats cannot be compared with that operator
    /// here. Strings compare by content, not by instance, and int 0 to float 0 counts because the
    /// kind differs.
    /// </summary>
    [Theory]
    [MemberData(nameof(PendingCasesPerImplementation))]
    public void Has_pending_writes_tracks_changes_until_commit(string implementation, string caseName)
    {
        (Action<IPreferences> committed, Action<IPreferences> frame, bool pending) = s_PendingCases[caseName];
        using TestStore store = TestStore.Open(implementation);
        committed(store.Prefs);
        // Commits even when the first step did nothing, so each case starts from a store with no
        // write pending and the flag below comes from the frame alone.
        store.Prefs.Commit();
        Assert.False(store.Prefs.HasPendingWrites);

        frame(store.Prefs);
        Assert.Equal(pending, store.Prefs.HasPendingWrites);

        // For the cases that expect false this commits nothing, and the flag has to stay off.
        store.Prefs.Commit();
        Assert.False(store.Prefs.HasPendingWrites);
    }
}

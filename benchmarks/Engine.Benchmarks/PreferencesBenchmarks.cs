/*
 * Measures a frame that commits ten changed preferences against a frame that writes none. Setup
 * opens a store in a fresh temp folder and gives it to a headless host, so both benchmarks run
 * frames of the same host and store.
 */
using BenchmarkDotNet.Attributes;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Benchmarks;

/// <summary>A frame that writes ten keys to the SQLite store and commits them in one transaction.</summary>
[MemoryDiagnoser]
public class PreferencesBenchmarks
{
    private static readonly string[] s_Keys = [.. Enumerable.Range(0, 10).Select(i => $"bench.key.{i}")];
    private string m_Folder = "";
    private HeadlessHost m_Host = null!;
    private SqlitePreferences m_Store = null!;
    private int m_Counter;

    [GlobalSetup]
    public void Setup()
    {
        m_Folder = Path.Combine(Path.GetTempPath(), "hatchmerge-bench-" + Guid.NewGuid().ToString("N"));
        m_Store = SqlitePreferences.Open(m_Folder, out _);
        m_Host = new HeadlessHost(new WorldOptions { Preferences = m_Store });
        m_Host.RunFrames(3);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The host goes first because it was given the store, and the folder last, once the store
        // has closed its files.
        m_Host.Dispose();
        m_Store.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    [Benchmark]
    public void FrameWritingTenKeys()
    {
        // Raising the base each call changes every key: 1 to 10 first, then 2 to 11.
        int v = ++m_Counter;
        for (int i = 0; i < s_Keys.Length; i++) m_Store.SetInt(s_Keys[i], v + i);
        m_Host.RunFrame();
    }

    [Benchmark]
    public void FrameWithoutWrites() => m_Host.RunFrame();
}

/*
 * Runs the benchmarks of this assembly that the command-line arguments select.
 */
using BenchmarkDotNet.Running;

namespace Hatchmerge.Game.Benchmarks;

public static class Program
{
    public static void Main(string[] i_Args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(i_Args);
}

using BenchmarkDotNet.Running;

namespace Brewhaven.Bench;

/// <summary>Runs the benchmarks named on the command line, e.g. --filter '*Store*'.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}

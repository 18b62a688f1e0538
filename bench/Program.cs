using BenchmarkDotNet.Running;

namespace Brewhaven.Bench;

/// <summary>Runs the benchmarks named on the command line, e.g. --filter '*Store*'; <c>--soak MINUTES [SEED]</c> runs the bot's long soak instead.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["--soak", var minutes, ..] && double.TryParse(minutes, System.Globalization.CultureInfo.InvariantCulture, out var m) && m > 0)
            return BotSoak.Run(m, args.Length > 2 && int.TryParse(args[2], System.Globalization.CultureInfo.InvariantCulture, out var seed) ? seed : 1);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}

namespace Brewhaven.Platform;

/// <summary>How a desktop command ended: its exit code (−1 when it could not run) and what it printed.</summary>
public readonly record struct CommandResult(int ExitCode, string Output, string Error)
{
    public bool Succeeded => ExitCode == 0;
}

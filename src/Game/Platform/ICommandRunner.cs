namespace Brewhaven.Platform;

/// <summary>Runs desktop tools by program and argument list, never through a shell.</summary>
public interface ICommandRunner
{
    /// <summary>
    /// Runs the program once every command handed over before it has finished, without blocking
    /// the caller; <paramref name="finished"/> is called on the main thread.
    /// </summary>
    void Run(string program, IReadOnlyList<string> arguments, Action<CommandResult>? finished = null);
}

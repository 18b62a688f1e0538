using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

/// <summary>Records the commands it is given and answers at once, as the test says.</summary>
public sealed class FakeCommandRunner : ICommandRunner
{
    public List<string> Commands { get; } = new();

    /// <summary>The answer for a command line; success with no output unless the test says otherwise.</summary>
    public Func<string, CommandResult> Answer { get; set; } = _ => new CommandResult(0, "", "");

    public void Run(string program, IReadOnlyList<string> arguments, Action<CommandResult>? finished = null)
    {
        var line = Line(program, arguments);
        Commands.Add(line);
        finished?.Invoke(Answer(line));
    }

    /// <summary>The command as one readable line, each argument in brackets so spaces and quotes show.</summary>
    public static string Line(string program, IReadOnlyList<string> arguments) =>
        program + string.Concat(arguments.Select(a => " [" + a + "]"));
}

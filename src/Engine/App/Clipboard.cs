namespace Brewhaven.Engine.App;

/// <summary>The desktop's clipboard. The window installs the writer; without one nothing can be copied.</summary>
public static class Clipboard
{
    /// <summary>Puts text on the system clipboard; installed by the window that owns it.</summary>
    public static Action<string>? writer { get; set; }

    /// <summary>The text copied last in this process (what a paste elsewhere would get).</summary>
    public static string? copied { get; private set; }

    // The writer is the window's: it comes and goes with the window, not with the engine's reset.
    static readonly ProcessState processState = ProcessState.Register(() => copied = null);

    /// <summary>True when there is a clipboard here to copy to.</summary>
    public static bool available => writer != null;

    /// <summary>Copies the text; false when this machine has no clipboard to take it.</summary>
    public static bool SetText(string text)
    {
        if (writer == null) return false;
        writer(text);
        copied = text;
        return true;
    }
}

namespace Brewhaven.Engine.Storage;

/// <summary>
/// Thrown when another process already has the preference store of a data folder open.
/// Two games writing one store would each overwrite the other's progress, so the second is refused.
/// </summary>
public sealed class PrefsStoreLockedException : IOException
{
    public PrefsStoreLockedException(string dataFolder, Exception? innerException = null)
        : base("Another Brewhaven is already running with the data folder " + dataFolder
            + ". Close it first, or start this one with --data-dir and another folder.", innerException)
    {
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }
}

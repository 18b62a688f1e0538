namespace Brewhaven.Save;

/// <summary>Stored keys of the tutorial.</summary>
public static class TutorialKeys
{
    /// <summary>Presence flag: the tutorial is finished; a tutorial started without it erases the whole store.</summary>
    public const string Tutorial = "TUTORIAL";
    /// <summary>int, the last tutorial step reached (0 … 11).</summary>
    public const string TutorialStep = "TutorialStep";
    /// <summary>int, wasted mixtures revealed so far.</summary>
    public const string TrashCount = "TrashCount";
    /// <summary>int, read when the tutorial starts: 0 means the first cloud-save view is offered (nothing writes it).</summary>
    public const string IsFreshInstall = "IsFreshInstall";
}

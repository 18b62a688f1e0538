namespace Brewhaven.Art;

/// <summary>Where the hands are.</summary>
internal enum AlchemistPose
{
    Together,
    Apart,
    Raised,
    /// <summary>Both arms up and out.</summary>
    Cheer,
}

namespace Brewhaven.Golem;

/// <summary>Where the golem stands: out of view, in view, or in view and full.</summary>
public enum ePoopState { hidden = 0, shown = 1, full = 2 }

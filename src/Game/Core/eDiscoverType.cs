namespace Brewhaven.Core;

/// <summary>What the reveal shows: a new discovery, a known result, or a failed mixture.</summary>
public enum eDiscoverType { newDiscover = 0, repeated = 1, trash = 2 }

namespace Brewhaven.Art;

/// <summary>The faint pattern inside a book's token discs.</summary>
internal enum BookPattern { Embers, Leaves, Chart, Rain, Bricks, Dreams, Smoke }

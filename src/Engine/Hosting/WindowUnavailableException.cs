namespace Brewhaven.Engine.Hosting;

/// <summary>No window can be opened here (no display to show it on); the message says what to do.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);

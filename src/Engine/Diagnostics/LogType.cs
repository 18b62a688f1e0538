namespace Brewhaven.Engine.Diagnostics;

/// <summary>The two kinds of log line the game writes.</summary>
public enum LogType { Log, Error }

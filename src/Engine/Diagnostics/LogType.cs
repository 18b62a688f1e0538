namespace Brewhaven.Engine.Diagnostics;

/// <summary>The kinds of log line: ordinary lines go to the log file only, warnings and errors also to the terminal.</summary>
public enum LogType { Log, Error, Warning }

namespace Brewhaven.Engine.Timing;

/// <summary>Something a coroutine can wait on.</summary>
public abstract class YieldInstruction { }

/// <summary>Resumes after everything of this frame is drawn (screen captures happen here).</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Resumes after the next fixed step's <c>FixedUpdate</c> calls.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }

/// <summary>Resumes at the first frame at least this many game (scaled) seconds later.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes at the first frame at least this many real seconds later, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float waitTime { get; } = seconds;
}

/// <summary>A wait decided by a condition checked once a frame, after <c>Update</c>.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => !predicate();
}

public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => predicate();
}

namespace Brewhaven.Engine.Input;

/// <summary>
/// One button as the game sees it, a state a frame: the window's reports may hold more than one
/// change (a press and its release between two frames), and each change gets a frame of its own.
/// </summary>
internal sealed class ButtonTimeline
{
    // A press, its release and a second press fit in one report; more than that is already gone.
    const int MostOwed = 3;

    readonly Queue<bool> owed = new();
    bool reported;

    /// <summary>The state to show this frame, given the window's report: held now, and whether a press or a release came since the last one.</summary>
    public bool Next(bool held, bool pressed, bool released)
    {
        var was = reported;
        reported = held;
        // The states passed through alternate from the last report's to this one's; a press and a
        // release both seen add a round trip on top of whatever change the held state shows.
        var changes = (was == held ? 0 : 1) + (pressed && released ? 2 : 0);
        var state = was;
        for (var i = 0; i < changes; i++) owed.Enqueue(state = !state);
        // Whole round trips are dropped so the last state owed is still the one held.
        while (owed.Count > MostOwed) { owed.Dequeue(); owed.Dequeue(); }
        return owed.Count > 0 ? owed.Dequeue() : held;
    }

    public void Reset()
    {
        owed.Clear();
        reported = false;
    }
}

using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.Hosting;

/// <summary>
/// A player's steps written as a list: waits, taps, drags, keys and checks. Tests play it on the
/// headless host; the window plays the same list so anyone can watch it.
/// </summary>
public sealed class Scenario(string name)
{
    internal abstract record Step;
    internal sealed record WaitStep(float seconds) : Step;
    internal sealed record UntilStep(Func<bool> condition, string what, float timeout) : Step;
    internal sealed record CheckStep(Func<bool> condition, string what) : Step;
    internal sealed record DoStep(Action action) : Step;
    internal sealed record TapStep(Func<Vector2?> point, string what) : Step;
    internal sealed record DragStep(Func<Vector2?> from, Func<Vector2?> to, string what, int moves) : Step;
    internal sealed record KeyStep(KeyCode key) : Step;
    internal sealed record TypeStep(Func<string> text) : Step;
    internal sealed record KeyUntilStep(KeyCode key, Func<bool> condition, string what, int most) : Step;
    internal sealed record MoreStep(Func<Scenario?> next) : Step;

    internal readonly List<Step> steps = new();

    public string name { get; } = name;

    public Scenario Wait(float seconds) { steps.Add(new WaitStep(seconds)); return this; }

    /// <summary>Waits until the condition holds; the scenario fails after <paramref name="timeout"/> seconds.</summary>
    public Scenario Until(string what, Func<bool> condition, float timeout = 30f) { steps.Add(new UntilStep(condition, what, timeout)); return this; }

    public Scenario Check(string what, Func<bool> condition) { steps.Add(new CheckStep(condition, what)); return this; }

    public Scenario Do(Action action) { steps.Add(new DoStep(action)); return this; }

    /// <summary>Taps a screen point worked out when the step is reached (null fails the scenario).</summary>
    public Scenario Tap(string what, Func<Vector2?> point) { steps.Add(new TapStep(point, what)); return this; }

    /// <summary>Taps the object of that name, wherever it is on screen when the step is reached.</summary>
    public Scenario Tap(string objectName) => Tap(objectName, () => ScreenPoints.OfNamed(objectName));

    public Scenario Drag(string what, Func<Vector2?> from, Func<Vector2?> to, int moves = 8) { steps.Add(new DragStep(from, to, what, moves)); return this; }

    public Scenario Key(KeyCode key) { steps.Add(new KeyStep(key)); return this; }

    public Scenario Back() => Key(KeyCode.Escape);

    /// <summary>Presses the key again and again until the condition holds; the scenario fails after <paramref name="most"/> presses.</summary>
    public Scenario KeyUntil(KeyCode key, string what, Func<bool> condition, int most = 20) { steps.Add(new KeyUntilStep(key, condition, what, most)); return this; }

    /// <summary>Types the text one character a frame, as a player at the keyboard would.</summary>
    public Scenario Type(string text) => Type(() => text);

    /// <summary>Types text worked out when the step is reached, such as a name in the language the game speaks.</summary>
    public Scenario Type(Func<string> text) { steps.Add(new TypeStep(text)); return this; }
    /// <summary>
    /// When reached, asks <paramref name="next"/> for the steps that follow and plays them in its
    /// place; null ends the scenario. A chunk that ends with another Then makes a play without end
    /// (the bot), and the steps already played are let go, so a long play holds only its current chunk.
    /// </summary>
    public Scenario Then(Func<Scenario?> next) { steps.Add(new MoreStep(next)); return this; }
}

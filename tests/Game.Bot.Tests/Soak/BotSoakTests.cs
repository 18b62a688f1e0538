using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Platform;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Bot.Tests.Soak;

/// <summary>The bot let loose on the real game on the headless host, checking its invariants after every step.</summary>
public sealed class BotSoakTests
{
    /// <summary>Frames of a third of a second (the longest the engine takes whole): the game's waits and tweens in few frames.</summary>
    const float Frame = 1f / 3;

    /// <summary>A cook of an hour ends in six seconds of play.</summary>
    const double ClockSpeed = 600;

    const int Target = 10_000;

    static (GameFixture game, GameBot bot, TestFolder pictures) Start(int seed, Func<GameBot, bool> finished, MemoryPrefsStore? store = null)
    {
        var pictures = new TestFolder(typeof(BotSoakTests));
        var clock = new RunningClock(GameFixture.Opening, () => Time.unscaledTime, ClockSpeed);
        var game = new GameFixture(store).UseClocks(clock, clock).UseReminders().UseGameService().UsePopupServices();
        SharedPictures.folder = pictures.Path;
        GameBot? bot = null;
        bot = new GameBot(seed, () => finished(bot!)) { brewing = 0.95f };
        game.Boot();
        game.host.frameSeconds = Frame;
        return (game, bot, pictures);
    }

    [Fact]
    public void Ten_thousand_mixtures_break_nothing() => Play(Target);

    [Fact]
    public void Two_hundred_mixtures_break_nothing_and_leave_nothing_open() => Play(200);

    static void Play(int target)
    {
        var (game, bot, pictures) = Start(2027, b => b.counts.mixtures >= target);
        using (game)
        using (pictures)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            game.host.Play(bot.Scenario());
            Console.WriteLine(bot.Summary() + " in " + watch.Elapsed + " frames " + Time.frameCount);
            Assert.True(bot.counts.broken == 0, string.Join("\n", game.log.Errors.Take(20)));
            Assert.True(bot.counts.mixtures >= target);
            Assert.True(bot.allClosed, "every window the bot opened is closed again");
        }
    }
}

/*
 * Checks the text that tells when a brew will be ready. The first test calls the formatter
 * directly with a language and a culture; the second cooks in a room whose two clocks disagree and
 * reads the label on screen.
 */
using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Desktop;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Desktop;

public class ReadyAtTests
{
    /// <summary>
    /// An afternoon time, so the 12-hour and 24-hour forms differ: 2:32 against 14:32.
    /// </summary>
    static readonly DateTime HalfPastTwo = new(2025, 3, 14, 14, 32, 0, DateTimeKind.Local);

    /// <summary>
    /// The culture picks the 12-hour or 24-hour form and the language picks the wording: Chinese
    /// gives 下午2:32 with en-US but 14:32 with en-GB.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "en-US", "2:32 PM")]
    [InlineData(SystemLanguage.English, "en-GB", "14:32")]
    [InlineData(SystemLanguage.Spanish, "es-ES", "14:32")]
    [InlineData(SystemLanguage.Spanish, "en-US", "2:32 p. m.")]    // a 12-hour computer keeps its habit in any language
    [InlineData(SystemLanguage.Russian, "ru-RU", "14:32")]
    [InlineData(SystemLanguage.ChineseSimplified, "en-GB", "14:32")]
    [InlineData(SystemLanguage.ChineseSimplified, "en-US", "下午2:32")]
    [InlineData(SystemLanguage.Portuguese, "", "14:32")]          // no locale set: a 24-hour clock
    public void The_end_time_is_written_in_the_players_language_on_the_computers_clock_habit(SystemLanguage language, string habit, string expected) =>
        Assert.Equal(expected, ReadyAtLabel.Clock(HalfPastTwo, language, CultureInfo.GetCultureInfo(habit)));

    [Fact]
    public void Under_the_timer_the_trusted_end_is_shown_on_the_computers_clock_and_follows_the_language()
    {
        using var room = new GameFixture(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 12))).UseClocks();
        // The computer's clock is an hour behind the trusted one.
        room.device.Advance(TimeSpan.FromHours(-1));
        // Opened only now, so the room starts with the clocks already an hour apart.
        room.OpenRoom();
        // Replaces the static source of the habit, so the result does not depend on the culture of
        // the machine running the test.
        ReadyAtLabel.clockHabit = () => CultureInfo.GetCultureInfo("en-GB");
        room.Combine(0, 1);
        room.host.Step(2);

        var label = room.host.Find("ReadyAtLabel")!;
        // The pot's end is in trusted time, so the computer's clock shows it an hour earlier:
        // 14:32 would read 13:32.
        var end = PotManagerEnd() - TimeSpan.FromHours(1);
        Assert.True(label.activeInHierarchy);
        Assert.Equal("Ready at " + end.ToString("HH:mm", CultureInfo.InvariantCulture), label.GetComponent<Text>()!.text);

        Brewhaven.Data.LanguageWizard.currentLanguage = SystemLanguage.Russian;
        room.host.Step();
        Assert.Equal("Готово в " + end.ToString("HH:mm", CultureInfo.InvariantCulture), label.GetComponent<Text>()!.text);
        Assert.Empty(room.log.Errors);
    }

    static DateTime PotManagerEnd() => PotManager.GetPotEndTime();
}

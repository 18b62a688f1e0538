using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.Tests.Input;

public class ButtonTimelineTests
{
    /// <summary>
    /// Each letter is one frame's report from the window: '-' up, 'H' held, 't' pressed and let go
    /// since the last report (up now), 'T' let go and pressed again (held now). Each digit is what
    /// the game sees in that frame.
    /// </summary>
    [Theory]
    [InlineData("-H-", "010")]
    [InlineData("-t--", "0100")]
    [InlineData("-tt--", "01010")]
    [InlineData("HTH-", "1010")]
    [InlineData("-T---", "01010")]
    [InlineData("HHt--", "11010")]
    public void Every_press_and_release_in_a_report_gets_a_frame_of_its_own(string reports, string seen)
    {
        var timeline = new ButtonTimeline();
        var got = string.Concat(reports.Select(r => timeline.Next(held: r is 'H' or 'T', pressed: r is 't' or 'T', released: r is 't' or 'T') ? '1' : '0'));
        Assert.Equal(seen, got);
    }

    [Fact]
    public void A_burst_of_clicks_faster_than_the_frames_never_leaves_the_button_seen_held()
    {
        var timeline = new ButtonTimeline();
        for (var i = 0; i < 20; i++) timeline.Next(held: false, pressed: true, released: true);
        var after = Enumerable.Range(0, 4).Select(_ => timeline.Next(false, false, false)).ToArray();
        Assert.False(after[^1]);
    }
}

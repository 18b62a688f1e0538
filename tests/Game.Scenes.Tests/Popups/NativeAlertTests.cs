/*
 * Checks the native-style alert on both of its routes: the AlertDialog in the room, and a service
 * put in its place. NativeAlert is static, so a test shows an alert through it, then answers with
 * a button press or the back key and looks at the answers collected. One alert is open at a time,
 * and a new one takes over from the old.
 */
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Platform;
using Brewhaven.Popups;

namespace Brewhaven.Game.Scenes.Tests.Popups;

public class NativeAlertTests
{
    /// <summary>
    /// Passed through unchanged, so the same text can be compared in the dialog and in the double.
    /// </summary>
    const string Question = "Are you sure you want to close Brewhaven?";

    [Theory]
    [InlineData("AlertButton0", "Yes")]
    [InlineData("AlertButton1", "No")]
    [InlineData("back", "No")]
    public void The_dialog_answers_with_the_chosen_label_and_back_chooses_the_last(string choice, string answer)
    {
        using var room = new GameFixture().UsePopupServices().OpenRoom();
        var dialog = room.host.Find<AlertDialog>()!;
        var answers = new List<string>();

        NativeAlert.Show("Brewhaven", Question, ["Yes", "No"], answers.Add);
        room.host.Step();
        Assert.True(NativeAlert.isOpen);
        Assert.Equal(("Brewhaven", Question), (dialog.titleLabel!.text, dialog.messageLabel!.text));
        Assert.Equal(["Yes", "No"], dialog.buttonLabels);

        // Back has no button of its own and answers with the last label, which is why No stands
        // last in the list.
        if (choice == "back") room.host.Back();
        else room.Press(choice);

        // Comparing the whole list also proves that the callback ran just once.
        Assert.Equal([answer], answers);
        Assert.False(NativeAlert.isOpen);
    }

    /// <summary>Opens the alert on a back press, as the room's canvas does for the quit prompt.</summary>
    [Fact]
    public void The_back_press_that_opened_the_quit_prompt_does_not_answer_it_and_the_next_says_no()
    {
        using var room = new GameFixture().UsePopupServices().OpenRoom();
        room.host.Step(2);

        // Had this press also reached the new dialog, it would have answered No and the alert
        // would already be closed.
        room.host.Back();
        Assert.True(NativeAlert.isOpen);

        room.host.Back();
        Assert.False(NativeAlert.isOpen);
        Assert.False(room.host.quitRequested);
    }

    [Fact]
    public void A_chosen_service_takes_the_alerts_until_it_is_put_back()
    {
        using var room = new GameFixture().UsePopupServices().OpenRoom();
        var dialog = room.host.Find<AlertDialog>()!;

        room.UseAlert();
        // No callback is given: these calls only show which service receives the alert.
        NativeAlert.Show("Brewhaven", Question, ["Yes", "No"], null);
        Assert.Equal([("Brewhaven", Question, "Yes|No")], room.alert.shown);
        Assert.False(dialog.isOpen);

        // Null takes the chosen service away, and the next alert goes to the room's dialog again.
        NativeAlert.Use(null);
        NativeAlert.Show("Brewhaven", Question, ["Yes", "No"], null);
        Assert.True(dialog.isOpen);
    }

    [Fact]
    public void A_second_alert_replaces_the_first_which_is_never_answered()
    {
        using var room = new GameFixture().UsePopupServices().OpenRoom();
        var answers = new List<string>();
        NativeAlert.Show("First", "one", ["A", "B", "C"], a => answers.Add("first " + a));
        NativeAlert.Show("Second", "two", ["OK"], a => answers.Add("second " + a));
        room.host.Step();

        // The first alert had three buttons and the second has one, so a second button still found
        // here would be left over from the first.
        Assert.Null(room.host.Find("AlertButton1"));
        room.Press("AlertButton0");

        Assert.Equal(["second OK"], answers);
    }
}

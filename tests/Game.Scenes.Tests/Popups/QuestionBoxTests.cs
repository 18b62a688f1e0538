/*
 * Checks the yes/no box of the room: which callbacks an answer runs, and what its labels read.
 * QuestionBox is reached through its static instance, so a room has to be open first; EnableBox
 * fills and shows it, and any answer hides it again.
 */
using Brewhaven.Data;
using Brewhaven.Engine.App;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Popups;

namespace Brewhaven.Game.Scenes.Tests.Popups;

public class QuestionBoxTests
{
    [Theory]
    [InlineData("QuestionYes", "yes 2")]
    [InlineData("QuestionNo", "no 2")]
    [InlineData("back", "no 2")]
    public void Only_the_latest_call_s_callbacks_run_and_back_answers_no(string answer, string ran)
    {
        using var room = GameFixture.Room();
        var box = QuestionBox.instance!;
        Assert.False(box.gameObject.activeSelf);
        var runs = new List<string>();
        // This call is replaced before it is answered, so neither of its callbacks may ever run.
        box.EnableBox("", () => runs.Add("yes 1"), () => runs.Add("no 1"), "yes", "no");
        box.EnableBox("", () => runs.Add("yes 2"), () => runs.Add("no 2"), "yes", "no");
        room.host.Step();

        if (answer == "back") room.host.Back();
        else room.Press(answer);

        Assert.Equal([ran], runs);
        Assert.False(box.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "", "Are you sure?")]
    [InlineData(SystemLanguage.English, "Buy 250 coins?", "Are you sure?")]
    [InlineData(SystemLanguage.Spanish, "Buy 250 coins?", "¿Estás seguro?")]
    public void The_body_reads_the_confirmation_whatever_the_question(SystemLanguage language, string question, string body)
    {
        using var room = GameFixture.Room();
        // The language is set before EnableBox, which has to pick the body text for it.
        LanguageWizard.currentLanguage = language;
        var box = QuestionBox.instance!;

        box.EnableBox(question, null, null, "yes", "no");

        // The question passed in appears nowhere: the body is the translated confirmation, while
        // the button labels are shown as given.
        Assert.Equal((body, "yes", "no"), (box.TextBox!.text, box.Confirmlabel!.text, box.Negatelabel!.text));
        room.Press("QuestionYes"); // with no callbacks it simply closes
        Assert.False(box.gameObject.activeSelf);
    }
}

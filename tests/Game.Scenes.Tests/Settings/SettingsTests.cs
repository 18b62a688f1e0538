/*
 * Checks the settings window by pressing its controls in the real room: language flags, the
 * reminder toggle, the music slider, the web button and the back key. Open goes through the menu
 * and returns the window, and Close taps its close button. The tests then compare what the window
 * shows with the stored keys and with the static state of LanguageWizard, NotificationsManager and
 * SoundManager. Some reopen the window to see that it reads that state afresh.
 */
using Brewhaven.Audio;
using Brewhaven.Data;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Platform;
using Brewhaven.Reminders;
using Brewhaven.Save;
using Brewhaven.Settings;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Game.Scenes.Tests.Settings;

public class SettingsTests
{
    /// <summary>
    /// Takes the player's way, menu button first and then the settings entry, and fails here if the
    /// window did not come up, before a test reads its controls.
    /// </summary>
    static SettingsWindow Open(GameFixture room)
    {
        room.host.Tap(room.host.Find("MenuButton")!);
        room.host.Tap(room.host.Find("MenuSettings")!);
        var window = room.host.Find<SettingsWindow>()!;
        Assert.True(window.gameObject.activeInHierarchy);
        return window;
    }

    static void Close(GameFixture room) => room.host.Tap(room.host.Find("SettingsClose")!);

    /// <summary>
    /// Gives the indexes of the flags that cannot be pressed. A flag's index is also its language
    /// row, so the result should be just the current language.
    /// </summary>
    static int[] Unpressable(SettingsWindow window) =>
        Enumerable.Range(0, window.flagObjects.Length).Where(i => !window.flagObjects[i].interactable).ToArray();

    static string Shown(GameFixture room, string label) => room.host.Find(label)!.GetComponent<Text>()!.text;

    [Fact]
    public void The_current_language_flag_is_the_one_that_cannot_be_pressed_and_a_flag_switches_the_room_at_once()
    {
        // The language is stored before the room opens, so the room has to start in language 1 by
        // reading the key.
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(LanguageKeys.CurrentLanguage, 1)));
        var window = Open(room);
        Assert.Equal([1], Unpressable(window));
        Assert.Equal(SheetText.Game((int)Row.str_shop, 1), Shown(room, "StoreButtonNameLabel"));

        room.host.Tap(window.flagObjects[5].gameObject);

        Assert.Equal(5, LanguageWizard.GetCurrentLanguageRowID());
        Assert.Equal(5, PlayerPrefs.GetInt(LanguageKeys.CurrentLanguage));
        Assert.Equal([5], Unpressable(window));
        Assert.Equal(SheetText.Game((int)Row.str_shop, 5), Shown(room, "StoreButtonNameLabel"));
        Assert.Equal(SheetText.Game((int)Row.str_settings, 5), Shown(room, "MenuTitleLabel"));
        // Texts of hidden windows follow too, without being opened first.
        Assert.Equal(SheetText.Game((int)Row.Tutorial_13, 5), room.host.Find("FirstTrashTutorial")!.transform.Find("HintPanel/HintText")!.GetComponent<Text>()!.text);
        // Language 5 needs another font as well as other words, so the label must have switched to
        // the Cyrillic one.
        Assert.Same(LanguageWizard.CyrillicFont, room.host.Find("StoreButtonNameLabel")!.GetComponent<Text>()!.font);

        // A second switch from the same open window shows that the flag which was locked at first,
        // or any other, does not stay locked: only flag 0 is now.
        room.host.Tap(window.flagObjects[0].gameObject);
        Assert.Equal([0], Unpressable(window));
        Assert.Equal(SheetText.Game((int)Row.str_shop, 0), Shown(room, "StoreButtonNameLabel"));
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void Turning_reminders_off_is_stored_at_once_and_shown_off_when_reopened()
    {
        using var room = GameFixture.Room();
        var window = Open(room);
        Assert.True(window.notificationToggle!.isOn);

        room.host.Tap(window.notificationToggle.gameObject);

        Assert.False(NotificationsManager.notificationsEnabled);
        // The default of 1 is what a missing key would give, so this passes only if a 0 was really
        // written.
        Assert.Equal(0, PlayerPrefs.GetInt(ReminderKeys.SettingsNotifications, 1));
        Close(room);
        Open(room);
        // The same window object is read after closing and reopening, so the toggle must not fall
        // back to on.
        Assert.False(window.notificationToggle.isOn);
    }

    [Fact]
    public void The_slider_shows_the_stored_volume_each_time_and_moving_it_sets_the_music()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetFloat(SoundKeys.MusicLevel, 0.3f)));
        var window = Open(room);
        // Compared to three decimal places, as the value passes through floats.
        Assert.Equal(0.3f, window.AudioSlider!.value, 3);
        Assert.Contains("poop", room.log.All);

        window.AudioSlider.value = 0.9f;
        Assert.Equal(0.9f, SoundManager.VolumeLimit, 3);
        Close(room);
        Assert.False(window.gameObject.activeInHierarchy, "closed; hit " + Brewhaven.Engine.Input.EventSystem.RaycastAt(room.host.ScreenPointOf(room.host.Find("SettingsClose")!))?.name);
        // The volume changes while the window is closed. The slider was left at 0.9, so it shows
        // 0.5 only if opening reads the limit again.
        SoundManager.VolumeLimit = 0.5f;
        Open(room);
        Assert.Equal(0.5f, window.AudioSlider.value, 3);
    }

    [Theory]
    [InlineData(StoreLinks.MakerPage, StoreLinks.MakerPage)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    public void The_web_button_opens_only_a_web_address(string page, string? opened)
    {
        using var room = new GameFixture().UsePopupServices().OpenRoom();
        var window = Open(room);
        // The address is replaced after the window has opened, so the button must judge the page
        // it holds when pressed.
        window.webPage = page;

        room.host.Tap(window.WebButton!.gameObject);

        // A null in the row means refused: nothing is opened and an error is logged. An accepted
        // address is opened once and logs no error.
        Assert.Equal(opened == null ? [] : [opened], room.popups.opened);
        Assert.Equal(opened == null, room.log.Errors.Any());
    }

    [Fact]
    public void The_settings_are_the_open_book_and_the_back_key_closes_them()
    {
        using var room = GameFixture.Room();
        var window = Open(room);
        room.host.Back();
        Assert.False(window.gameObject.Shown());
    }
}

/*
 * Checks sharing from the pixels of a capture to the request that reaches the share sheet and the
 * coins paid for it. ScreenTaker turns a screen area into a texture, GameShare and the room
 * picture composer make the text, and ShareSheet hands both to the service in use. Most tests put
 * a SheetDouble there before sharing and read its requests, while the last one works the real
 * dialog and looks at the files it saves. Rewards and captures arrive in later frames, so the
 * tests step the room before they check.
 */
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Share;
using Brewhaven.UI;

namespace Brewhaven.Game.Scenes.Tests.Share;

public class ShareTests
{
    /// <summary>Records what reaches the share sheet, and closes at once like a player who shares nothing.</summary>
    sealed class SheetDouble : IShareSheet
    {
        public readonly List<ShareRequest> requests = new();
        public bool isOpen => false;
        /// <summary>
        /// The request is recorded before the callback runs, and the callback comes inside the same
        /// call, so the sharer must cope with a sheet that closes before Show returns.
        /// </summary>
        public void Show(ShareRequest request, Action<string>? closed) { requests.Add(request); closed?.Invoke("cancelled"); }
    }

    /// <summary>
    /// A width of 200.5 goes down to 200 and 201.5 goes up to 202, both to the even neighbour. A
    /// width of 0.2 would round to 0 but is kept at 1, so a capture has at least one pixel.
    /// </summary>
    [Theory]
    [InlineData(199.5f, 200)]
    [InlineData(200.5f, 200)]
    [InlineData(201.5f, 202)]
    [InlineData(0.2f, 1)]
    public void A_rectangles_size_rounds_to_the_nearest_pixel_halves_to_even(float width, int pixels) =>
        Assert.Equal((pixels, pixels), ScreenTaker.SizeOf(new Vector2(10, 20), new Vector2(10 + width, 20 + width)));

    [Fact]
    public void A_rectangle_capture_holds_exactly_the_pixels_of_its_area()
    {
        using var room = GameFixture.Room();
        // Four colours in the corners of an area off the screen's centre, over everything else.
        var canvas = Ui.Canvas("PatternCanvas", sortingOrder: 500);
        // The odd size and the shift off the centre make a wrong origin or a size wrong by one
        // pixel show up in the comparison below.
        var area = Ui.Node("Area", canvas.transform, new Vector2(0.5f, 0.5f), new Vector2(-123, 217), new Vector2(401, 299));
        Color[] colours = [Color.red, Color.green, Color.blue, Color.yellow];
        // The remainder of i picks the column and its whole division by two the row: red is 0 at
        // the lower left, yellow is 3 at the upper right, with centres at a quarter and three
        // quarters of the area.
        for (var i = 0; i < 4; i++)
            Ui.Image(Ui.Node("Quarter" + i, area.transform, new Vector2(i % 2 * 0.5f + 0.25f, i / 2 * 0.5f + 0.25f), Vector2.zero, new Vector2(200.5f, 149.5f)), null, colours[i]);
        Texture2D? shot = null;
        room.host.Step();

        ScreenTaker.instance!.CaptureRect((RectTransform)area.transform, t => shot = t, TextureFormat.RGB24, null);
        // The capture is only asked for here; the callback delivers the texture during the next
        // step.
        Assert.Null(shot);
        room.host.Step();

        Assert.NotNull(shot);
        var corners = new Vector3[4];
        ((RectTransform)area.transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, lower left and upper right, so they span the
        // whole area on the screen.
        Vector2 min = Camera.main!.WorldToScreenPoint(corners[0]), max = Camera.main.WorldToScreenPoint(corners[2]);
        Assert.Equal(ScreenTaker.SizeOf(min, max), (shot.width, shot.height));
        var screen = room.host.Capture();
        // The origin is rounded to whole pixels, so that pixel (x, y) of the shot can be matched
        // with (x0 + x, y0 + y) of the full screen.
        int x0 = (int)MathF.Round(min.x), y0 = (int)MathF.Round(min.y);
        for (var y = 0; y < shot.height; y++)
            for (var x = 0; x < shot.width; x++)
                Assert.Equal(screen.GetPixel32(x0 + x, y0 + y), shot.GetPixel32(x, y));
        // Comparing with the screen alone would pass even if the pattern were not drawn. These two
        // colours, read just inside opposite corners, prove that it is there and the right way up.
        Assert.Equal((Color32)Color.red, shot.GetPixel32(2, 2));
        Assert.Equal((Color32)Color.yellow, shot.GetPixel32(shot.width - 3, shot.height - 3));
    }

    [Fact]
    public void Sharing_a_discovery_pays_fifty_coins_once_and_sends_its_text_never_the_caption()
    {
        using var room = GameFixture.Room();
        var sheet = new SheetDouble();
        ShareSheet.Use(sheet);
        room.CookAndCollect(0, 1);
        var share = room.host.Find("ShareButton")!;
        var button = share.GetComponent<Button>()!;
        room.host.StepUntil(() => button.enabled && share.activeInHierarchy, 5f, "the share control");
        // A refusal soon after an offer does not cancel it: the control answers once 3.2 s are up.
        var control = room.host.Find<ShareButton>()!;
        control.DisableShareInteraction();
        control.EnableShareInteraction();
        room.host.Advance(1f);
        control.DisableShareInteraction();
        // Counted from the offer, 1 s and then 2.1 s have passed, 3.1 s in all and just short of
        // the 3.2 s delay. The next 0.2 s cross it.
        room.host.Advance(ShareButton.EnableDelay - 1.1f);
        Assert.False(button.enabled || share.activeInHierarchy);
        room.host.Advance(0.2f);
        Assert.True(button.enabled && share.activeInHierarchy);
        var coins = Inventory.GoldCount;

        // Two calls in a row without a frame between them must lead to one request and one reward.
        GameShare.instance!.IngredientShare();
        GameShare.instance.IngredientShare();
        room.host.StepUntil(() => room.store.Contents.ContainsKey(ShareKeys.SharesPaid), 2f);
        // The coins and the paid share reach the store in one write.
        Assert.Equal([WalletKeys.Coins, ShareKeys.SharesPaid], room.store.LastBatch.Select(c => c.Key!).Where(k => k is WalletKeys.Coins or ShareKeys.SharesPaid).Order());
        // Leaves time for a second payment or request to arrive, so the counts below would show
        // it.
        room.host.Advance(1f);

        Assert.Equal(coins + GameShare.ShareReward, Inventory.GoldCount);
        Assert.Equal(1, PlayerPrefs.GetInt(ShareKeys.SharesPaid));
        var sent = Assert.Single(sheet.requests);
        // The discovery text is one of two, so either is accepted.
        string[] texts = [LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_share_ingredient), LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_share_ingredient2)];
        Assert.Contains(sent.text, texts);
        Assert.DoesNotContain("Caption", sent.text);
        Assert.NotNull(sent.image);
        // The main canvas must be back and the share background gone once the picture is taken.
        Assert.True(room.host.Find("MainCanvas").Shown());
        Assert.False(room.host.Find("ShareBG").Shown());
    }

    [Fact]
    public void Sharing_the_alchemist_from_the_boutique_sends_its_line_and_pays_once()
    {
        using var room = GameFixture.Room();
        var sheet = new SheetDouble();
        ShareSheet.Use(sheet);
        room.host.Find("Boutique")!.SetActive(true);
        room.host.Step();
        var coins = Inventory.GoldCount;

        room.host.Tap(room.host.Find("AlchemistShare")!);
        room.host.Advance(0.5f);

        var sent = Assert.Single(sheet.requests);
        Assert.Equal(LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_share_alchemist), sent.text);
        Assert.Equal(coins + GameShare.ShareReward, Inventory.GoldCount);
        // Both buttons must be visible again after the share, or the player could neither share
        // again nor leave the boutique.
        Assert.True(room.host.Find("AlchemistShare").Shown() && room.host.Find("BoutiqueClose").Shown());
    }

    [Theory]
    [InlineData(2025, 3, 15, true)]
    [InlineData(2025, 3, 14, false)]
    public void The_room_pictures_next_text_marks_a_saturday(int year, int month, int day, bool saturday)
    {
        // The clock is set to noon local time on a chosen day: 15 March 2025 is a Saturday and the
        // 14th a Friday.
        using var room = new GameFixture().UseClocks(new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Local)).OpenRoom();
        ShareSheet.Use(new SheetDouble());
        var composer = room.host.Find(BFDTakeScreenshotAndShare.ObjectName)!.GetComponent<BFDTakeScreenshotAndShare>()!;

        composer.TakeFullRoomScreenShot();
        // The picture takes some frames, and the text is read only after them.
        room.host.Step(3);

        Assert.StartsWith(BFDTakeScreenshotAndShare.RoomShareText, composer.toShare);
        Assert.Equal(saturday, composer.toShare.Contains(" #Caturday"));
        Assert.False(room.host.Find("ShareCamera").Shown());
        // A reward of nothing takes back five coins, but never more than the wallet holds.
        Inventory.AddCoins(3 - Inventory.GoldCount);
        // The wallet was just brought to exactly 3 coins, so taking five would give -2; it must
        // stop at 0.
        composer.TriggerCoinsToGemsReward();
        Assert.Equal(0, Inventory.GoldCount);
    }

    [Fact]
    public void The_share_sheet_saves_each_picture_under_a_new_name_and_copies_the_text()
    {
        // Objects declared with using are disposed in reverse order, so the room closes before its
        // picture folder goes.
        using var folder = new TestFolder(typeof(ShareTests));
        using var swaps = new Swaps();
        using var room = GameFixture.Room();
        SharedPictures.folder = folder.Path;
        var copied = new List<string>();
        // Text sent to the clipboard lands in the list, so the test does not touch the clipboard
        // of the machine.
        swaps.Use(() => Clipboard.writer, w => Clipboard.writer = w, copied.Add);
        var picture = new Texture2D(8, 6, TextureFormat.RGB24, false);
        var closed = 0;

        ShareSheet.Show(new ShareRequest("Look what I brewed", picture, Vector2.zero), _ => closed++);
        room.host.Step();
        // No double is put in place here, so the service is the real dialog and the cast holds.
        var dialog = (ShareDialog)ShareSheet.Service!;
        Assert.True(dialog.isOpen);
        room.host.Tap(room.host.Find("ShareSave")!);
        // The path is kept now because the second save replaces savedPath.
        var first = dialog.savedPath;
        room.host.Tap(room.host.Find("ShareSave")!);
        room.host.Tap(room.host.Find("ShareCopy")!);
        room.host.Back();

        Assert.NotNull(first);
        Assert.NotEqual(first, dialog.savedPath);
        foreach (var path in new[] { first, dialog.savedPath! })
        {
            var bytes = File.ReadAllBytes(path);
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
            // In a PNG the width is a big-endian number at byte 16, after the 8-byte signature and
            // the 4-byte length and 4-byte type of the first chunk. It must be the 8 of the
            // picture.
            Assert.Equal(8, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
        }
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.Equal(["Look what I brewed"], copied);
        Assert.False(dialog.isOpen);
        // Saving and copying leave the dialog open; only the back key closes it, and the callback
        // runs once.
        Assert.Equal(1, closed);
    }
}

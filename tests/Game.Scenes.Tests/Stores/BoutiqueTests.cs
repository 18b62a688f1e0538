/*
 * Plays the boutique, where alchemist skins are bought at random and worn by tapping a mirror.
 * Tests fill the wallet or store unlock keys, open the window and press its buttons or call its
 * methods directly, then compare the boutique's mirrors with WizardSkinManager, the wallet and
 * PlayerPrefs. A purchase charges and unlocks on yes, but the new skin is put on about a second
 * later, so tests advance 1.1 seconds before reading the worn skin.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Save;
using Brewhaven.Skins;

namespace Brewhaven.Game.Scenes.Tests.Stores;

public class BoutiqueTests
{
    [Fact]
    public void A_fresh_install_wears_and_owns_only_the_first_alchemist_and_shows_the_others_locked()
    {
        using var room = GameFixture.Room();
        var skins = room.Skins();
        var boutique = room.OpenBoutique();

        Assert.Equal(0, WizardSkinManager.SkinID);
        Assert.Equal([0], skins.UnlockedSkins);
        // Range(1, 37) gives ids 1 to 37; with skin 0 that makes 38 skins.
        Assert.Equal(Enumerable.Range(1, 37), skins.LockedSkins);
        Assert.Equal(boutique.selectedColor, boutique.mirrors[0].mRenderer!.color);
        Assert.All(boutique.mirrors.Skip(1), m => Assert.Equal(boutique.lockedColor, m.mRenderer!.color));
        Assert.True(boutique.purchaseButton!.interactable);
        // The room's alchemist wears skin 0's pictures.
        Assert.Same(WizardSkinManager.GetSkingID(0, eBodyPart.face), skins.HeadRenderer!.sprite);
        Assert.NotNull(skins.HeadRenderer.sprite);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void The_seventh_page_shows_the_last_two_skins_and_the_pages_wrap_both_ways()
    {
        using var room = GameFixture.Room();
        var boutique = room.OpenBoutique();
        // 38 skins over six mirrors fill six pages with 36 and leave skins 36 and 37 for a
        // seventh.
        Assert.Equal(7, boutique.GetPageLimit());

        // Pages count from 0, so going back from the first page lands on page 6, and going forward
        // from there returns to 0.
        boutique.PreviousPage();
        Assert.Equal(6, boutique.CurrentPage);
        // Mirrors without a skin on the last page are switched off, so the active ones alone are
        // compared.
        var shown = boutique.mirrors.Where(m => m.gameObject.activeSelf).Select(m => m.skinID);
        Assert.Equal([36, 37], shown);

        boutique.NextPage();
        Assert.Equal(0, boutique.CurrentPage);
        Assert.Equal([0, 1, 2, 3, 4, 5], boutique.mirrors.Select(m => m.skinID));
    }

    /// <summary>Gems held against a boutique priced at 35: enough buys a skin and leaves the rest, one short closes it for the shop.</summary>
    [Theory]
    [InlineData(35, true)]
    [InlineData(34, false)]
    public void Buying_takes_the_price_the_button_shows_reveals_the_alchemist_and_wears_him_a_second_later(int gems, bool buys)
    {
        using var room = GameFixture.Room();
        room.Fill(0, gems);
        var boutique = room.OpenBoutique();
        // The price is changed after the window was drawn, so RefreshPage must run before the
        // label is read.
        boutique.alchemistPrice = 35;
        boutique.RefreshPage();
        Assert.Equal("35", boutique.priceLabel!.text);
        Assert.Contains("\n35 ", boutique.Question);

        room.host.Tap(boutique.purchaseButton!.gameObject);
        Assert.Equal(buys, StoreSteps.Asking);
        Assert.Equal(!buys, StoreSteps.ShopWindow!.activeSelf);
        Assert.Equal(buys, boutique.gameObject.activeSelf);
        if (!buys)
        {
            Assert.Equal(gems, Inventory.GemCount);
            return;
        }

        room.Press("QuestionYes");
        Assert.Equal(0, Inventory.GemCount);
        // Skin 0 comes first in the list and is skipped. Single then both proves that one skin was
        // added and yields its id, which is picked at random.
        var bought = Assert.Single(room.Skins().UnlockedSkins.Skip(1));
        Assert.True(PlayerPrefs.HasKey(AlchemistSkinKeys.Unlocked(bought)));
        Assert.True(boutique.WizardBFD!.activeSelf);
        Assert.Contains(Boutique.NewAlchemistSound, room.sounds);
        Assert.Equal(Brewhaven.Data.LanguageWizard.GetAlchemistName(bought), boutique.alchemistNameLabel!.text);
        // The purchase is already paid and stored here, yet skin 0 is still worn until the delay
        // has run out.
        Assert.Equal(0, WizardSkinManager.SkinID);

        room.host.Advance(1.1f);
        Assert.Equal(bought, WizardSkinManager.SkinID);
        Assert.Same(WizardSkinManager.GetSkingID(bought, eBodyPart.body), room.Skins().BodyRenderer!.sprite);
    }

    [Fact]
    public void The_bought_alchemist_is_worn_even_when_the_boutique_is_closed_at_once()
    {
        using var room = GameFixture.Room();
        room.Fill(0, 20);
        var boutique = room.OpenBoutique();
        boutique.TryPruchaseRandomSkin();
        room.Press("QuestionYes");
        // The window is closed before the delay ends, so the delayed change of skin must not
        // depend on the boutique staying active.
        boutique.gameObject.SetActive(false);

        room.host.Advance(1.1f);
        Assert.NotEqual(0, WizardSkinManager.SkinID);
    }

    [Fact]
    public void Once_every_skin_is_owned_the_buy_button_is_off_and_a_late_yes_charges_nothing()
    {
        using var room = GameFixture.Room();
        var skins = room.Skins();
        // 37 purchases at 20 gems cost 740 of the 760. The 20 left would pay for one more, so the
        // later refusal comes from having no locked skin and not from an empty wallet.
        room.Fill(0, 37 * 20 + 20);
        var boutique = room.OpenBoutique();
        for (var i = 0; i < 37; i++) boutique.PurchaseRandomSkin();
        room.host.Advance(1.1f);

        Assert.Equal(38, skins.UnlockedSkins.Count);
        Assert.Equal(20, Inventory.GemCount);
        Assert.False(boutique.purchaseButton!.interactable);

        boutique.PurchaseRandomSkin();
        Assert.Equal(20, Inventory.GemCount);
        // With nothing left to unlock, UnlockRandomSkin returns 0 and must not store a new key, so
        // the key count is taken just before the call.
        var keys = PlayerPrefs.Count;
        Assert.Equal(0, skins.UnlockRandomSkin());
        Assert.Equal(keys, PlayerPrefs.Count);
    }

    [Fact]
    public void A_locked_mirror_does_nothing_and_an_unlocked_one_is_worn()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(AlchemistSkinKeys.Unlocked(4), 1)));
        var boutique = room.OpenBoutique();
        var changes = 0;
        WizardSkinManager.SkingUserChanged.Add(() => changes++);

        // On the first page mirror index equals skin id: mirror 3 shows locked skin 3, and mirror
        // 4 the skin unlocked above.
        room.host.Tap(boutique.mirrors[3].gameObject);
        Assert.Equal((0, 0), (WizardSkinManager.SkinID, changes));

        room.host.Tap(boutique.mirrors[4].gameObject);
        // The change is announced once, for the skin put on; the tap on the locked mirror added
        // nothing to the count.
        Assert.Equal((4, 1), (WizardSkinManager.SkinID, changes));
        Assert.Equal(boutique.selectedColor, boutique.mirrors[4].mRenderer!.color);
        Assert.Equal(White, boutique.mirrors[0].mRenderer!.color);
    }

    static readonly Brewhaven.Engine.Core.Color White = Brewhaven.Engine.Core.Color.white;
}

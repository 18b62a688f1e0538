namespace Brewhaven.Cauldron;

/// <summary>What the cauldron shows of its slots: the slot bubbles, the recipe pearls and the liquid's flash.</summary>
internal static class PotLooks
{
    static readonly WaitForFixedUpdate fixedStep = new();

    public static void ShowInSlot(PotManager pot, int slot, Sprite? picture)
    {
        if (pot.Preview(slot) is not { } preview) return;
        preview.sprite = picture;
        if (picture != null && picture.size.x > 0 && picture.size.y > 0)
        {
            var fit = pot.previewSize / MathF.Max(picture.size.x, picture.size.y);
            preview.transform.localScale = new Vector3(fit, fit, 1);
        }
        // Hidden and shown again, so the bubble's appearance starts over.
        SetBubble(pot, slot, false);
        SetBubble(pot, slot, true);
    }

    /// <summary>The slot's bubble is the parent of its picture (the picture itself when it has none).</summary>
    public static void SetBubble(PotManager pot, int slot, bool shown)
    {
        if (pot.Preview(slot) is not { } preview) return;
        (preview.transform.parent?.gameObject ?? preview.gameObject).SetActive(shown);
    }

    /// <summary>Hides the pearls past the count, then shows the missing ones up to it, one per fixed step.</summary>
    public static IEnumerator PearlsRoutine(PotManager pot)
    {
        var pearls = pot.redPotPearls;
        var count = Math.Max(pot.RightRecipeSize, 0) + Math.Max(pot.LeftRecipeSize, 0);
        for (var i = pearls.Length - 1; i >= count; i--)
        {
            if (pearls[i] == null || !pearls[i].gameObject.activeSelf) continue;
            pearls[i].gameObject.SetActive(false);
            yield return fixedStep;
        }
        for (var i = 0; i < count && i < pearls.Length; i++)
        {
            if (pearls[i] == null || pearls[i].gameObject.activeSelf) continue;
            yield return fixedStep;
            pearls[i].gameObject.SetActive(true);
        }
        pot.PearlsNumerator = null;
    }

    /// <summary>Tints the liquid towards <paramref name="colour"/> and back, 21 fixed steps each way.</summary>
    public static IEnumerator FlashTipRoutine(PotManager pot, Color colour)
    {
        // Counted in whole steps so the last one lands exactly on the colour, and back exactly on normal.
        const int steps = 20;
        for (var k = 0; k <= steps; k++)
        {
            pot.PaintWater(Color.Lerp(pot.NormalWaterColor, colour, k / (float)steps));
            yield return fixedStep;
        }
        for (var k = 0; k <= steps; k++)
        {
            pot.PaintWater(Color.Lerp(colour, pot.NormalWaterColor, k / (float)steps));
            yield return fixedStep;
        }
    }
}

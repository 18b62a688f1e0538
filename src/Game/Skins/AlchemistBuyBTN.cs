namespace Brewhaven.Skins;

/// <summary>Flips the buy button's picture through its sprites, four times a second by default.</summary>
public sealed class AlchemistBuyBTN : MonoBehaviour
{
    public Image? img;
    public List<Sprite?> sprites = new();
    public float timeBetweenSprites = 0.25f;
    public int imgID = -1;

    protected override void Update()
    {
        if (img == null || sprites.Count == 0 || timeBetweenSprites <= 0) return;
        var index = (int)(Time.time / timeBetweenSprites) % sprites.Count;
        if (index == imgID) return;
        imgID = index;
        img.sprite = sprites[index];
    }
}

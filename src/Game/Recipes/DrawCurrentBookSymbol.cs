namespace Brewhaven.Recipes;

/// <summary>Shows the open book's symbol on its image each time it is switched on.</summary>
public sealed class DrawCurrentBookSymbol : MonoBehaviour
{
    public Image? image;

    protected override void OnEnable()
    {
        image ??= GetComponent<Image>();
        if (image != null) image.sprite = BookCovers.Menu(RecipesManager.currentBook);
    }
}

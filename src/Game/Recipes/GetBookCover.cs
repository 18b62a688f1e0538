namespace Brewhaven.Recipes;

/// <summary>Shows the open book's cover on <see cref="coverRenderer"/> (the image on the same object when not set).</summary>
public sealed class GetBookCover : MonoBehaviour
{
    public Image? coverRenderer;

    protected override void OnEnable()
    {
        coverRenderer ??= GetComponent<Image>();
        if (coverRenderer != null) coverRenderer.sprite = BookCovers.Menu(RecipesManager.currentBook);
    }
}

namespace Brewhaven.UI;

/// <summary>
/// A flip-book on an interface image: the next sprite every half second, with an optional pop each
/// time sprite <see cref="IndexEnable"/> comes round. Others may swap <see cref="spritesToSwap"/> at any time.
/// </summary>
public sealed class SimpleSpriteSwap : MonoBehaviour
{
    const float FrameSeconds = 0.5f;

    public Sprite?[] spritesToSwap = [];
    public ScaleTweenV2? tween;
    public int IndexEnable = 1;
    public Image? mImage;
    public int CurrentIndex;

    Coroutine? swapping;

    protected override void Awake() => mImage ??= GetComponent<Image>();

    protected override void OnEnable()
    {
        if (swapping != null) StopCoroutine(swapping);
        swapping = StartCoroutine(Swap());
    }

    IEnumerator Swap()
    {
        while (gameObject.activeInHierarchy)
        {
            var sprites = spritesToSwap;
            if (sprites.Length > 0)
            {
                if (CurrentIndex >= sprites.Length) CurrentIndex = 0;
                if (tween != null && CurrentIndex == IndexEnable) tween.RunTween();
                if (mImage != null) mImage.sprite = sprites[CurrentIndex];
                CurrentIndex++;
            }
            yield return new WaitForSeconds(FrameSeconds);
        }
    }
}

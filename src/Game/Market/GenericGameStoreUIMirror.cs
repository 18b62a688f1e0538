namespace Brewhaven.Market;

/// <summary>One mirror of a store window: the picture of the item it shows.</summary>
public sealed class GenericGameStoreUIMirror : MonoBehaviour
{
    public Image? mRenderer;
    public int currentID;

    public void SetSprite(Sprite? iSprite, int ID)
    {
        currentID = ID;
        mRenderer ??= GetComponent<Image>();
        if (mRenderer != null) mRenderer.sprite = iSprite;
    }
}

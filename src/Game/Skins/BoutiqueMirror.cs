namespace Brewhaven.Skins;

/// <summary>One mirror of the boutique: the emblem of the skin it shows; a tap wears that skin if it is unlocked.</summary>
public sealed class BoutiqueMirror : MonoBehaviour
{
    public Image? mRenderer;
    public int skinID;

    public void SetSprite(Sprite? iSprite, int iD)
    {
        skinID = iD;
        mRenderer ??= GetComponent<Image>();
        if (mRenderer != null) mRenderer.sprite = iSprite;
    }

    public void SetAsWizard() => WizardSkinManager.instance?.SetSkin(skinID);
}

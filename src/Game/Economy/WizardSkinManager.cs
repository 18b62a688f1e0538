using Brewhaven.Save;

namespace Brewhaven.Economy;

/// <summary>The alchemist skins; the worn skin is what every reader of the alchemist asks for.</summary>
public class WizardSkinManager : MonoBehaviour
{
    /// <summary>The worn skin number, kept under "SKIN_NOW".</summary>
    public static int SkinID
    {
        get => PlayerPrefs.GetInt(AlchemistSkinKeys.SkinNow);
        set => PlayerPrefs.SetInt(AlchemistSkinKeys.SkinNow, value);
    }
}

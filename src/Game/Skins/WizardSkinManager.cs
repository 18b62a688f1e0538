using System.Globalization;
using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Skins;

/// <summary>
/// The alchemist skins: which are unlocked, which one is worn, and the worn skin's pictures on
/// the alchemist in the room. Skin 0 is every player's from the start.
/// </summary>
public sealed class WizardSkinManager : MonoBehaviour
{
    public const string path = "Chars";
    public const int SkinCount = 38;

    public static WizardSkinManager? instance;

    /// <summary>Raised after the worn skin changed.</summary>
    public static readonly SceneEvent SkingUserChanged = new();

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        instance = null;
        SkingUserChanged.Clear();
    });

    public List<int> LockedSkins = new(), UnlockedSkins = new();
    public SpriteRenderer? HeadRenderer, BodyRenderer, HandRenderer;
    /// <summary>The emblem's image slot; the manager leaves it for whoever shows the portrait.</summary>
    public Image? PortaitRenderer;

    Sprite? _HeadSprite, _BodySprite, _HandSprite, _PortraitSprite;

    /// <summary>The worn skin number, kept under "SKIN_NOW".</summary>
    public static int SkinID
    {
        get => PlayerPrefs.GetInt(AlchemistSkinKeys.SkinNow);
        set => PlayerPrefs.SetInt(AlchemistSkinKeys.SkinNow, value);
    }

    public Sprite? HeadSprite => _HeadSprite ??= GetSkingID(SkinID, eBodyPart.face);
    public Sprite? BodySprite => _BodySprite ??= GetSkingID(SkinID, eBodyPart.body);
    public Sprite? HandSprite => _HandSprite ??= GetSkingID(SkinID, eBodyPart.hands);
    public Sprite? PortraitSprite => _PortraitSprite ??= GetSkingID(SkinID, eBodyPart.emblem);

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
        InitSkinsData();
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>The picture of one part of a skin ("Chars/face-7", "Chars/character7"); null for a part that has none.</summary>
    public static Sprite? GetSkingID(int ID, eBodyPart piece)
    {
        var number = ID.ToString(CultureInfo.InvariantCulture);
        var resource = piece switch
        {
            eBodyPart.face => path + "/face-" + number,
            eBodyPart.body => path + "/body-" + number,
            eBodyPart.hands => path + "/hands-" + number,
            eBodyPart.emblem => path + "/character" + number,
            _ => null,
        };
        return resource == null ? null : Resources.Load<Sprite>(resource);
    }

    public static bool isSkinUnlocked(int ID) => ID == 0 || PlayerPrefs.HasKey(AlchemistSkinKeys.Unlocked(ID));

    /// <summary>Sorts every skin into unlocked and locked from the stored keys and dresses the room's alchemist.</summary>
    public void InitSkinsData()
    {
        UnlockedSkins = new();
        LockedSkins = new();
        for (var i = 0; i < SkinCount; i++) (isSkinUnlocked(i) ? UnlockedSkins : LockedSkins).Add(i);
        LoadSpritesToRenderers();
    }

    /// <summary>Unlocks a locked skin picked at random and returns it; 0, with nothing stored, when none is left.</summary>
    public int UnlockRandomSkin()
    {
        if (LockedSkins.Count == 0) return 0;
        var skin = LockedSkins[Random.Range(0, LockedSkins.Count)];
        PlayerPrefs.SetInt(AlchemistSkinKeys.Unlocked(skin), 1);
        UnlockedSkins.Add(skin);
        LockedSkins.Remove(skin);
        return skin;
    }

    public int GetRandomUnlockedSkin() => UnlockedSkins.Count == 0 ? 0 : UnlockedSkins[Random.Range(0, UnlockedSkins.Count)];

    /// <summary>Wears an unlocked skin; a locked one is refused without a sound.</summary>
    public void SetSkin(int iD)
    {
        if (!isSkinUnlocked(iD)) return;
        ForceSetSkin(iD);
    }

    /// <summary>Wears the skin whether it is unlocked or not.</summary>
    public void ForceSetSkin(int iD)
    {
        if (iD < 0 || iD >= SkinCount)
        {
            Debug.LogError("There is no alchemist skin " + iD + "; the alchemist keeps skin " + SkinID);
            return;
        }
        SoundHooks.playRandomTap?.Invoke();
        SkinID = iD;
        _HeadSprite = _BodySprite = _HandSprite = _PortraitSprite = null;
        LoadSpritesToRenderers();
        SkingUserChanged.Invoke();
    }

    public void LoadSpritesToRenderers()
    {
        if (HeadRenderer != null) HeadRenderer.sprite = HeadSprite;
        if (BodyRenderer != null) BodyRenderer.sprite = BodySprite;
        if (HandRenderer != null) HandRenderer.sprite = HandSprite;
    }
}

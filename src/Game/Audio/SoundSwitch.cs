namespace Brewhaven.Audio;

/// <summary>The menu's sound button: switches the effects off and on, its toggle showing which.</summary>
public sealed class SoundSwitch : MonoBehaviour
{
    /// <summary>Shown while the effects play.</summary>
    public GameObject? onMark;

    protected override void Awake() => gameObject.GetComponent<Button>()?.onClick.AddListener(Toggle);

    protected override void OnEnable() => Draw();

    void Toggle()
    {
        if (SoundManager.instance is not { } sound) return;
        if (sound.Muted) sound.UnMuteSound();
        else sound.MuteSound();
        Draw();
    }

    void Draw()
    {
        if (onMark != null) onMark.SetActive(!(SoundManager.instance?.Muted ?? false));
    }
}

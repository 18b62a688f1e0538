namespace Brewhaven.Share;

/// <summary>Forwards a share's text and picture to the share sheet; the caption stays here and is never sent.</summary>
public sealed class SocialShareActions : MonoBehaviour
{
    public static SocialShareActions? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public string captionHolder = "", messageHolder = "";
    public Texture2D? textureHolder;

    protected override void Awake() => Singleton.ClaimIfEmpty(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void TryShareMedia(string caption, string message, Texture2D? texture)
    {
        Debug.Log("TryShareMedia");
        captionHolder = caption;
        messageHolder = message;
        textureHolder = texture;
        ShareMedia();
    }

    public void ShareMedia() => SocialShareState.ShareMedia(messageHolder, textureHolder);
}

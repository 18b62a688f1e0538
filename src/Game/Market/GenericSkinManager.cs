namespace Brewhaven.Market;

/// <summary>
/// Dresses a set of renderers in the pictures of one numbered skin and keeps the number worn under
/// <see cref="ManagerName"/>; on creation it puts on the stored skin.
/// </summary>
public sealed class GenericSkinManager : MonoBehaviour
{
    public string ManagerName = "default";
    public List<SpriteTarget> targets = new();
    public List<SpriteChunks> chunks = new();
    public int currentID;

    protected override void Awake() => SetSkin(PlayerPrefs.GetInt(ManagerName, 0));

    public void SetSkin(int ID)
    {
        if (ID < 0 || ID >= chunks.Count)
        {
            // A number no skin has (a damaged store, say) would leave the renderers bare.
            Debug.LogError(ManagerName + " has no skin " + ID + "; it keeps skin " + currentID);
            return;
        }
        var pictures = chunks[ID].spriteChunks;
        for (var i = 0; i < targets.Count && i < pictures.Count; i++)
        {
            var target = targets[i];
            var data = pictures[i];
            if (target.renderer == null) continue;
            target.renderer.sprite = data.GetSprite(ID, target.pathFolder, target.firstName, target.secondName);
            if (data.fixedPosition != Vector3.zero) target.renderer.transform.localPosition = data.fixedPosition;
        }
        currentID = ID;
        PlayerPrefs.SetInt(ManagerName, ID);
    }

    /// <summary>The picture on the first target's renderer.</summary>
    public Sprite? GetCurrentSelected() => targets.Count > 0 ? targets[0].renderer?.sprite : null;
}

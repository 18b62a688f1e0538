namespace Brewhaven.Share;

/// <summary>The reveal's share control: offered at once, usable 3.2 s later, so a player tapping the reveal away does not share by mistake.</summary>
public sealed class ShareButton : MonoBehaviour
{
    public const float EnableDelay = 3.2f;

    public Behaviour? buttonCollider;
    public GameObject? spriteHolders;

    /// <summary>Makes the control usable after <see cref="EnableDelay"/> seconds of game time; a disable meanwhile does not cancel it.</summary>
    public void EnableShareInteraction() => StartCoroutine(EnabledShareDelay());

    IEnumerator EnabledShareDelay()
    {
        yield return new WaitForSeconds(EnableDelay);
        if (buttonCollider != null) buttonCollider.enabled = true;
        spriteHolders?.SetActive(true);
    }

    public void DisableShareInteraction()
    {
        if (buttonCollider != null) buttonCollider.enabled = false;
        spriteHolders?.SetActive(false);
    }
}

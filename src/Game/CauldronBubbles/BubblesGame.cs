using Brewhaven.Alchemist;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Save;

namespace Brewhaven.CauldronBubbles;

/// <summary>Sends pooled bubbles up from the cauldron while it cooks, from the fourth mixture on; the more excited the alchemist, the sooner the next.</summary>
public sealed class BubblesGame : MonoBehaviour
{
    /// <summary>Bubbles rise only once more mixtures than this have been made.</summary>
    public const int FromCount = 3;
    public const float QuickGap = 0.3f;

    public List<Bubble> bubbles = [];
    public int CurrentIndex;
    public float lastSpawnedTime;
    public Transform? bubblesParent;

    static float Now => Time.timeSinceLevelLoad;

    public static float GetMinTime() => AlchemistMood.moodLevel switch
    {
        0 => 1.2f,
        1 => 0.7f,
        2 => 0.5f,
        3 => 0.3f,
        _ => 0.8f,
    };

    public static float GetMaxTime() => AlchemistMood.moodLevel switch
    {
        0 => 3.3f,
        1 => 2.3f,
        2 => 1.9f,
        3 => 1.2f,
        _ => 2.8f,
    };

    protected override void Start()
    {
        OwedPieces.PayUnfinished(BubbleKeys.CoinsOwed, gem: false);
        OwedPieces.PayUnfinished(BubbleKeys.GemsOwed, gem: true);
        foreach (var bubble in bubbles) bubble.game = this;
    }

    protected override void FixedUpdate()
    {
        if (PotManager.state != ePotState.cooking || lastSpawnedTime >= Now || TimeManager.TravelCount <= FromCount || bubbles.Count == 0) return;
        lastSpawnedTime = Now + Random.Range(GetMinTime(), GetMaxTime());
        if (CurrentIndex >= bubbles.Count) CurrentIndex = 0;
        if (bubblesParent != null && transform.parent != bubblesParent) transform.SetParent(bubblesParent, false);
        // Off and on again: a bubble still rising starts over from the bottom with new contents.
        var bubble = bubbles[CurrentIndex];
        bubble.gameObject.SetActive(false);
        bubble.gameObject.SetActive(true);
        CurrentIndex++;
        if (AlchemistMood.moodLevel == 3 && Random.Range(0, 11) >= 8) lastSpawnedTime = Now + QuickGap;
    }

    public void ReturnBubble(Bubble toReturnBubble) => toReturnBubble.gameObject.SetActive(false);
}

using System.Globalization;
using Brewhaven.Economy;
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Scenes;

/// <summary>
/// Keeps about forty coins in the air over the cooking cauldron for a while and then logs how
/// many frames the window drew, so the cost of a busy room can be watched and measured.
/// </summary>
public sealed class CoinFountain : MonoBehaviour
{
    public float seconds = 10f;
    public int perOtherFrame = 3;
    float started;
    int frames;

    public static void Start(float seconds) =>
        new GameObject("CoinFountain").AddComponent<CoinFountain>(f => f.seconds = seconds);

    protected override void Start()
    {
        started = Time.realtimeSinceStartup;
        Debug.Log("Busy room: coins start flying");
        FrameStats.RestartSpan();
    }

    protected override void Update()
    {
        var elapsed = Time.realtimeSinceStartup - started;
        if (elapsed >= seconds)
        {
            Debug.Log("Busy room: " + frames + " frames in " + elapsed.ToString("0.00", CultureInfo.InvariantCulture) + " s ("
                + (frames / elapsed).ToString("0.0", CultureInfo.InvariantCulture) + " per second)");
            Destroy(gameObject);
            return;
        }
        if (++frames % 2 == 0)
            for (var i = 0; i < perOtherFrame; i++)
                ParticleController.SpawnCoinAtPosition(new Vector3(Random.Range(-1f, 1f), -1.5f, 0), 0, null);
    }
}

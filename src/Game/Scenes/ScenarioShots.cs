using System.Globalization;

namespace Brewhaven.Scenes;

/// <summary>
/// Named screenshots taken by a scenario at the end of the frame, saved as PNG files when a
/// folder is given (--shots) and otherwise only counted, so tests play the same steps.
/// </summary>
public sealed class ScenarioShots : MonoBehaviour
{
    public static string? folder;
    /// <summary>The names of the shots taken so far, in order.</summary>
    public static readonly List<string> taken = new();
    static ScenarioShots? runner;
    // The folder is the host's choice (--shots), so it stays.
    static readonly ProcessState processState = ProcessState.Register(Reset);

    /// <summary>Takes the shot at the end of the current frame.</summary>
    public static void Take(string name)
    {
        if (runner == null)
        {
            var go = new GameObject("ScenarioShots");
            Object.DontDestroyOnLoad(go);
            runner = go.AddComponent<ScenarioShots>();
        }
        runner.StartCoroutine(runner.Capture(name));
    }

    IEnumerator Capture(string name)
    {
        yield return new WaitForEndOfFrame();
        var index = (taken.Count + 1).ToString("00", CultureInfo.InvariantCulture);
        taken.Add(name);
        if (folder == null) yield break;
        var shot = new Texture2D(Screen.width, Screen.height, TextureFormat.RGB24, false);
        shot.ReadPixels(new Rect(0, 0, Screen.width, Screen.height), 0, 0);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, index + "-" + name + ".png"), shot.EncodeToPNG());
            Debug.Log("Screenshot " + name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Could not save the screenshot " + name + ": " + e.Message);
        }
    }

    internal static void Reset()
    {
        taken.Clear();
        runner = null;
    }
}

/*
 * Keeps sign-in and achievement progress in a state object that the constructor fills from a JSON
 * file, once. Queries answer from that memory alone. Each accepted change goes through Write,
 * which replaces the whole file's text with the current state, so edits made to the file while the
 * game runs are not picked up.
 */
using System.Text.Json;

namespace Brewhaven.Platform;

/// <summary>
/// The desktop game service: a local profile that starts signed in, with sign-in and achievement
/// progress kept in a small JSON file in the data folder.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public const string FileName = "game-service.json";

    readonly string path;
    readonly GameServiceState state;

    public LocalGameService(string path)
    {
        this.path = path;
        state = Read(path);
    }

    public bool IsSignedIn => state.SignedIn;

    public event Action<string>? AchievementUnlocked;

    public void SignIn() => SetSignedIn(true);

    public void SignOut() => SetSignedIn(false);

    public void ReportProgress(string achievementId, double percent)
    {
        // A report the state turns down ends here, with no write and no event.
        if (!state.Report(achievementId, percent, out var unlocked)) return;
        Write();
        // Raised after the write, so a handler that throws cannot keep the progress from being
        // written.
        if (unlocked) AchievementUnlocked?.Invoke(achievementId);
    }

    public double GetProgress(string achievementId) => state.Get(achievementId);

    public bool IsUnlocked(string achievementId) => state.Get(achievementId) >= 100;

    void SetSignedIn(bool signedIn)
    {
        // Repeating the current sign-in state costs no file write.
        if (state.SignedIn == signedIn) return;
        state.SignedIn = signedIn;
        Write();
    }

    void Write()
    {
        using var buffer = new MemoryStream();
        // This inner block must end before the buffer is read: disposing the writer flushes its
        // last bytes into the buffer.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteBoolean("signedIn", state.SignedIn);
            json.WriteStartObject("achievements");
            foreach (var (id, percent) in state.Progress) json.WriteNumber(id, percent);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        AtomicFile.TryWrite(path, System.Text.Encoding.UTF8.GetString(buffer.ToArray()), "achievements file");
    }

    static GameServiceState Read(string path)
    {
        var state = new GameServiceState();
        var text = AtomicFile.TryRead(path, out var problem);
        if (text == null)
        {
            // Null text without a problem starts the defaults quietly; only a reported problem is
            // logged.
            if (problem != null) Debug.LogError("Cannot read the achievements file " + path + " (" + problem + "); starting signed in with none");
            return state;
        }
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            if (root.TryGetProperty("signedIn", out var signedIn) && signedIn.ValueKind is JsonValueKind.True or JsonValueKind.False)
                state.SignedIn = signedIn.GetBoolean();
            // Bad entries are skipped one by one and the rest still load. A stored 140 becomes 100
            // and counts as unlocked; 1e999 is not finite and is dropped. Values go straight into
            // Progress, so loading raises no unlock event.
            if (root.TryGetProperty("achievements", out var achievements) && achievements.ValueKind == JsonValueKind.Object)
                foreach (var achievement in achievements.EnumerateObject())
                    if (achievement.Name.Length > 0 && achievement.Value.ValueKind == JsonValueKind.Number && achievement.Value.TryGetDouble(out var percent) && double.IsFinite(percent))
                        state.Progress[achievement.Name] = Math.Clamp(percent, 0, 100);
        }
        catch (JsonException e)
        {
            Debug.LogError("The achievements file " + path + " is unreadable (" + e.Message + "); starting signed in with none");
            state.Progress.Clear();
            state.SignedIn = true;
        }
        return state;
    }
}

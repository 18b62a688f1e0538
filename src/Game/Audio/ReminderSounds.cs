namespace Brewhaven.Audio;

/// <summary>
/// The sound files desktop reminders point at. Reminders name a sound file beside the
/// executable: the meow by default, and the cauldron's plunk for the cooking reminders.
/// </summary>
public static class ReminderSounds
{
    /// <summary>The cooking reminders ask for this sound; the notification service finds it with a ".wav" added.</summary>
    public const string CauldronName = "SFX_Item Cauldron1";

    /// <summary>
    /// Writes the reminder sounds into <paramref name="folder"/> unless identical files are there
    /// already, so the first run creates them and later runs only compare. Returns how many files
    /// were written; a folder that cannot be written costs one log line per file.
    /// </summary>
    public static int Install(string folder)
    {
        var written = 0;
        foreach (var (file, make) in new (string, Func<AudioClip?>)[]
                 {
                     (MeowSound.FileName, MeowSound.Make),
                     (CauldronName + ".wav", () => GameSounds.Make(GameSounds.EffectPath(CauldronName))),
                 })
        {
            var clip = make();
            if (clip == null) continue;
            var path = Path.Combine(folder, file);
            var bytes = WavFile.Encode(clip);
            if (SameBytes(path, bytes)) continue;
            if (WavFile.WriteBytes(path, bytes, file)) written++;
        }
        return written;
    }

    static bool SameBytes(string path, byte[] bytes)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

namespace Brewhaven.Audio;

/// <summary>
/// Every sound of the game, made in code and served through <see cref="Resources"/>:
/// "Audio/SFX/{effect name}", "Audio/Groups/{group}/{n}", "Audio/Music/Loop",
/// "Audio/Music/Cooking" and "Audio/Splash". A clip is rendered on its first load and kept.
/// </summary>
public static class GameSounds
{
    public const string EffectPrefix = "Audio/SFX/";
    public const string GroupPrefix = "Audio/Groups/";
    public const string MusicPrefix = "Audio/Music/";
    public const string LoopPath = MusicPrefix + "Loop";
    public const string CookingPath = MusicPrefix + "Cooking";

    public const string Giggles = "Giggles";
    public const string BubblePops = "BubblePops";
    public const string PageTurns = "PageTurns";
    public const string Taps = "Taps";

    static readonly (string Name, Func<SoundBuffer> Make)[] Effects =
    [
        ("SFX_Grab Item", EffectSounds.GrabItem),
        ("SFX_Item Cauldron1", () => EffectSounds.ItemCauldron(1)),
        ("SFX_Item Cauldron2", () => EffectSounds.ItemCauldron(2)),
        ("SFX_New item", EffectSounds.NewItem),
        ("SFX_New trash", EffectSounds.NewTrash),
        ("SFX_New alchemist", EffectSounds.NewAlchemist),
        ("SFX_Money coin", EffectSounds.MoneyCoin),
        ("SFX_Money gems", EffectSounds.MoneyGems),
        ("SFX_Sand clock", EffectSounds.SandClock),
        ("SFX_Store bell", EffectSounds.StoreBell),
        ("SFX_Tap 2", EffectSounds.Tap2),
        ("SFX_Tap 4", EffectSounds.Tap4),
        ("SFX_Page turn2", EffectSounds.PageTurnBook),
        ("SFX_Pop bubble 2", EffectSounds.PopBubble2),
    ];

    static readonly Dictionary<string, Func<int, SoundBuffer>> GroupMakers = new(StringComparer.Ordinal)
    {
        [Giggles] = GroupSounds.Giggle,
        [BubblePops] = GroupSounds.BubblePop,
        [PageTurns] = GroupSounds.PageTurn,
        [Taps] = GroupSounds.Tap,
    };

    /// <summary>Every effect the game plays by name, each also the name of its clip.</summary>
    public static IReadOnlyList<string> EffectNames { get; } = Effects.Select(e => e.Name).ToArray();

    /// <summary>The four random groups: the alchemist's giggles, bubble pops, page turns and taps.</summary>
    public static IReadOnlyList<SoundGroup> Groups { get; } =
    [
        new(Giggles, GroupSounds.GiggleCount),
        new(BubblePops, GroupSounds.PopCount),
        new(PageTurns, GroupSounds.PageCount),
        new(Taps, GroupSounds.TapCount),
    ];

    public static string EffectPath(string name) => EffectPrefix + name;

    public static string GroupPath(string group, int n) => GroupPrefix + group + "/" + n;

    /// <summary>Every path a clip is served at, effects first, then the groups, the music and the splash.</summary>
    public static IEnumerable<string> AllPaths =>
        EffectNames.Select(EffectPath)
            .Concat(Groups.SelectMany(g => Enumerable.Range(0, g.Count).Select(g.ClipPath)))
            .Concat([LoopPath, CookingPath, SplashSound.Path]);

    /// <summary>Adds the providers; safe to call again (a new host), later calls replace the earlier ones.</summary>
    public static void Register()
    {
        Resources.AddProvider(EffectPrefix, (path, _, type) => Serve(type, path));
        Resources.AddProvider(GroupPrefix, (path, _, type) => Serve(type, path));
        Resources.AddProvider(MusicPrefix, (path, _, type) => Serve(type, path));
        Resources.AddProvider(SplashSound.Path, (path, _, type) => path == SplashSound.Path ? Serve(type, path) : null);
        ClipCache.Warm();
    }

    /// <summary>Renders the clip at <paramref name="path"/> afresh, bypassing the resource cache; null for a path nobody serves.</summary>
    public static AudioClip? Make(string path)
    {
        if (path.StartsWith(EffectPrefix, StringComparison.Ordinal)) return MakeEffect(path[EffectPrefix.Length..]);
        if (path.StartsWith(GroupPrefix, StringComparison.Ordinal)) return MakeGroupClip(path[GroupPrefix.Length..]);
        if (path.StartsWith(MusicPrefix, StringComparison.Ordinal)) return MakeMusic(path[MusicPrefix.Length..]);
        return path == SplashSound.Path ? SplashSound.Make() : null;
    }

    /// <summary>
    /// Writes every clip, and the reminders' meow, as a WAV file into <paramref name="folder"/>
    /// ("SFX_Grab Item.wav", "Giggles_0.wav", "Music_Loop.wav", ...). Returns the files written.
    /// </summary>
    public static IReadOnlyList<string> ExportAll(string folder)
    {
        var written = new List<string>();
        foreach (var path in AllPaths)
        {
            var clip = Make(path);
            if (clip == null) continue;
            var file = Path.Combine(folder, FileNameOf(path));
            if (WavFile.Write(file, clip)) written.Add(file);
        }
        var meow = Path.Combine(folder, MeowSound.FileName);
        if (WavFile.Write(meow, MeowSound.Make())) written.Add(meow);
        return written;
    }

    /// <summary>The export file name of a resource path: "Audio/Groups/Taps/2" is "Taps_2.wav".</summary>
    public static string FileNameOf(string path)
    {
        var name = path.StartsWith(EffectPrefix, StringComparison.Ordinal) ? path[EffectPrefix.Length..]
            : path.StartsWith(GroupPrefix, StringComparison.Ordinal) ? path[GroupPrefix.Length..]
            : path.StartsWith("Audio/", StringComparison.Ordinal) ? path["Audio/".Length..]
            : path;
        return name.Replace('/', '_') + ".wav";
    }

    /// <summary>
    /// Voices of one group's variants at once (the taps, pops, pages and giggles); a single effect
    /// such as the landing coin keeps the mixer's own limit of eight voices of its clip.
    /// </summary>
    public const int GroupVoices = 4;

    static object? Serve(Type type, string path) => type.IsAssignableFrom(typeof(AudioClip)) ? ClipCache.Get(path) : null;

    static AudioClip? MakeEffect(string name)
    {
        foreach (var (effect, make) in Effects)
            if (effect == name) return make().ToEffect(effect);
        return null;
    }

    static AudioClip? MakeGroupClip(string rest)
    {
        var slash = rest.IndexOf('/');
        if (slash < 0 || !GroupMakers.TryGetValue(rest[..slash], out var make)) return null;
        var group = Groups.First(g => g.Name == rest[..slash]);
        if (!int.TryParse(rest[(slash + 1)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            || n >= group.Count)
            return null;
        var variant = make(n).ToEffect(group.Name + "_" + n);
        // The variants of a group take turns in one set of voices.
        if (variant != null)
        {
            variant.voiceGroup = group.Name;
            variant.maxVoices = GroupVoices;
        }
        return variant;
    }

    static AudioClip? MakeMusic(string rest) => rest switch
    {
        "Loop" => MusicLoop.Loop().ToLoop("Music_Loop", MusicScore.LoopFrames),
        "Cooking" => MusicLoop.Cooking().ToLoop("Music_Cooking", MusicScore.LoopFrames),
        _ => null,
    };
}

namespace Brewhaven.Audio;

/// <summary>A family of interchangeable clips the game picks from at random, served at "Audio/Groups/{Name}/{n}", n counting from 0.</summary>
public sealed record SoundGroup(string Name, int Count)
{
    public string ClipPath(int n) => GameSounds.GroupPrefix + Name + "/" + n;
}

using Brewhaven.Art;

namespace Brewhaven.Scenes;

/// <summary>The game's scenes by build index: 0 boot, 1 main room, 2 transition, 4 the intro film.</summary>
public static class GameScenes
{
    public const int Boot = 0;
    public const int Main = 1;
    public const int Transition = 2;
    /// <summary>Not part of the game's flow: the --gallery window.</summary>
    public const int Gallery = 3;
    /// <summary>The intro film, opened from the settings; it leads to the transition scene.</summary>
    public const int Intro = 4;

    /// <summary>Registers the art, sounds and scenes; safe to call again for a new host.</summary>
    public static void Register()
    {
        BootArt.Register();
        AlchemistArt.Register();
        InterfaceArt.Register();
        IntroFilm.Register();
        CauldronArt.Register();
        RoomArt.Register();
        ItemArt.Register();
        Brewhaven.Data.FixedFonts.Register();
        Brewhaven.Audio.GameSounds.Register();
        SceneManager.Register(new SceneDefinition(Boot, "Boot", BootScene.Build));
        SceneManager.Register(new SceneDefinition(Main, "Main", MainScene.Build));
        SceneManager.Register(new SceneDefinition(Transition, "Transition", TransitionScene.Build));
        SceneManager.Register(new SceneDefinition(Gallery, "Gallery", GalleryScene.Build));
        SceneManager.Register(new SceneDefinition(Intro, "Intro", IntroScene.Build));
    }

    /// <summary>Registers everything and opens the boot scene, as the game does at start.</summary>
    public static void Start(bool gallery = false)
    {
        Register();
        SceneManager.LoadScene(gallery ? Gallery : Boot);
    }
}

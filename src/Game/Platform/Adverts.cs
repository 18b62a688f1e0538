namespace Brewhaven.Platform;

/// <summary>
/// The advertising service the game uses: the one a host or a test chose, else our own house
/// adverts, shown on the panel the main scene builds.
/// </summary>
public static class Adverts
{
    static IAdvertService? chosen;
    static HouseAdverts? house;
    static IHouseAdScreen? inGame;

    // The chosen service stays as the host or the test chose it, like the clocks; the house
    // service and its panel belong to one process.
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        house = null;
        inGame = null;
    });

    public static HouseAdverts House => house ??= new HouseAdverts();

    public static IAdvertService Service => chosen ?? House;

    /// <summary>Puts <paramref name="service"/> in front of the house adverts; null goes back to them.</summary>
    public static void Use(IAdvertService? service) => chosen = service;

    /// <summary>The main scene's advert panel, or null when there is none (or its scene has gone).</summary>
    public static IHouseAdScreen? screen
    {
        get => inGame is Object o && !o ? null : inGame;
        set => inGame = value;
    }
}

namespace Brewhaven.Save;

/// <summary>Stored keys the bot writes while it plays (a player's own store never holds them).</summary>
public static class BotKeys
{
    /// <summary>
    /// int, the number of frames the bot has played on this store, written every frame: a run
    /// killed and started again tells from it how many frames of writes the kill cost.
    /// </summary>
    public const string Frame = "BOT_FRAME";

    /// <summary>
    /// string, the bot's fast clock at its last frame (round-trip text): a run started again goes
    /// on from there instead of going back to the wall's time, under cooks it set running ahead.
    /// </summary>
    public const string Clock = "BOT_CLOCK";
}

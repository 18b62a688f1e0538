namespace Brewhaven.Save;

/// <summary>The key lists and counts the save snapshot walks.</summary>
public static class StaticPrefs
{
    /// <summary>The integer keys copied whole into the snapshot.</summary>
    public static readonly IReadOnlyList<string> intPlayerPrefs =
    [
        WalletKeys.Coins,
        RevealKeys.FirstCreation,
        CanvasKeys.FreeHour,
        RecipeBookKeys.LastBook,
        PotKeys.LastIngredientType,
        PotKeys.LastParentIngredient0,
        PotKeys.LastParentIngredient1,
        GolemKeys.PoopGolem,
        PotKeys.PotIngredientBookType,
        PotKeys.PotIngredient,
        MarketKeys.PotSkinManager,
        PotKeys.PotState,
        AlchemistSkinKeys.SkinNow,
        WalletKeys.Gems,
        TutorialKeys.TrashCount,
        CookingKeys.TravelTimes,
        TutorialKeys.Tutorial,
    ];

    /// <summary>The book names as they are written into keys, "Book_1" … "Book_6".</summary>
    public static readonly IReadOnlyList<string> Books = Enum.GetNames<Core.Books>();

    public static readonly IReadOnlyList<string> logKeys =
        [LogKeys.EventOne, LogKeys.EventTwo, LogKeys.EventThree, LogKeys.EventFour, LogKeys.EventFive];

    public static readonly IReadOnlyList<string> logKeyExtra =
        [LogKeys.Result, LogKeys.Recipe1, LogKeys.Recipe2, LogKeys.DiscoverType];

    /// <summary>Cauldron skins are numbered 0 … 17.</summary>
    public const int Pots = 18;

    /// <summary>Alchemist skin numbers 0 … 39 are looked for (38 exist).</summary>
    public const int Wizards = 40;

    /// <summary>Ingredient IDs 0 … 61 are looked for in every book (the largest book has 60).</summary>
    public const int MaxItems = 62;
}

/*
 * Polls the space key once a frame and, on the frame it goes down, writes a fresh three-word name
 * into the label. The name comes from static code that draws one word from each of three fixed
 * tables, independently of each other, so rolling one needs no scene object. The component itself
 * keeps only its label and a flag that limits the missing-label error to a single log line.
 */
namespace Brewhaven.UI;

/// <summary>
/// Development aid for naming new ingredients: each press of the space key rolls an
/// adjective, a creature and a body part into the label, e.g. "Murky Basilisk Toenail".
/// </summary>
public sealed class GetRandomFromTables : MonoBehaviour
{
    /// <summary>
    /// May be null; Update checks it at each press, so a label assigned later is picked up without
    /// further setup.
    /// </summary>
    public Text? label;

    // Kept apart from the sheets on purpose: these words are raw material for writers, never shown to players.
    internal static readonly string[] Adjectives =
    [
        "Bubbling", "Glowing", "Sleepy", "Cursed", "Enchanted", "Fizzy", "Murky", "Shimmering", "Toxic",
        "Ancient", "Crystal", "Smoky", "Golden", "Wobbly", "Sticky", "Frosty", "Fiery", "Gloomy", "Moldy",
        "Sparkling", "Hairy", "Slimy", "Twisted", "Radiant", "Haunted", "Prickly", "Rusty", "Silver",
        "Spectral", "Venomous", "Crimson", "Emerald", "Mystic", "Bewitched", "Smelly", "Squishy", "Thorny",
        "Luminous", "Mossy", "Dusty", "Grumpy", "Giggling", "Hollow", "Infernal", "Jelly", "Lunar", "Solar",
        "Starry", "Stormy", "Muddy", "Frozen", "Molten", "Petrified", "Rotten", "Sacred", "Shadowy", "Sour",
        "Spicy", "Sugary", "Tiny", "Giant", "Wicked", "Wise", "Withered", "Woolly", "Zesty", "Oozing",
        "Crackling", "Whispering", "Howling", "Blessed", "Phantom", "Mutant",
    ];

    /// <summary>
    /// Pick takes its range from the array's length, so words can be added or removed without
    /// touching other code. A word listed twice would come up twice as often.
    /// </summary>
    internal static readonly string[] Creatures =
    [
        "Dragon", "Goblin", "Troll", "Pixie", "Fairy", "Unicorn", "Griffin", "Basilisk", "Phoenix",
        "Salamander", "Newt", "Toad", "Frog", "Bat", "Owl", "Raven", "Spider", "Scorpion", "Beetle", "Moth",
        "Leech", "Slug", "Snail", "Serpent", "Viper", "Lizard", "Chameleon", "Kraken", "Mermaid", "Siren",
        "Harpy", "Gorgon", "Hydra", "Chimera", "Manticore", "Wyvern", "Imp", "Demon", "Ghoul", "Ghost",
        "Wraith", "Banshee", "Zombie", "Mummy", "Skeleton", "Vampire", "Werewolf", "Wolf", "Fox", "Cat",
        "Rat", "Hedgehog", "Badger", "Boar", "Goat", "Ram", "Yak", "Bear", "Yeti", "Ogre", "Dwarf", "Elf",
        "Gnome", "Sprite", "Nymph", "Dryad", "Treant", "Mandrake", "Golem", "Gargoyle", "Minotaur",
        "Centaur", "Satyr", "Cyclops", "Sphinx", "Pegasus", "Kelpie", "Leprechaun", "Brownie", "Boggart",
        "Kobold", "Hobgoblin", "Jellyfish", "Octopus", "Squid", "Eel", "Piranha", "Crab", "Lobster",
        "Starfish", "Tortoise", "Axolotl", "Mole", "Ferret", "Weasel", "Peacock", "Vulture", "Firefly",
        "Wasp", "Hornet", "Centipede", "Wisp", "Djinn", "Kitsune", "Cockatrice", "Lich", "Poltergeist",
    ];

    /// <summary>
    /// Entries carry no spaces of their own, because RollName puts one between the words.
    /// </summary>
    internal static readonly string[] BodyParts =
    [
        "Eye", "Eyeball", "Tongue", "Tooth", "Fang", "Claw", "Talon", "Horn", "Antler", "Tusk", "Beak",
        "Feather", "Wing", "Tail", "Scale", "Fin", "Gill", "Shell", "Hoof", "Paw", "Toe", "Toenail",
        "Finger", "Fingernail", "Knuckle", "Elbow", "Knee", "Kneecap", "Ankle", "Heel", "Shin", "Thigh",
        "Hip", "Belly", "Navel", "Rib", "Spine", "Skull", "Jaw", "Chin", "Cheek", "Nose", "Nostril", "Ear",
        "Earlobe", "Eyebrow", "Eyelash", "Eyelid", "Lip", "Gum", "Throat", "Neck", "Shoulder", "Wrist",
        "Palm", "Thumb", "Heart", "Liver", "Kidney", "Lung", "Stomach", "Brain", "Spleen", "Gizzard",
        "Bladder", "Bone", "Marrow", "Blood", "Tear", "Hair", "Whisker", "Mane", "Fur", "Beard", "Mustache",
        "Scalp", "Forehead", "Skin", "Wart", "Freckle", "Vein", "Tendon", "Sinew", "Antenna", "Stinger",
        "Tentacle", "Sucker", "Pincer", "Mandible", "Snout", "Trunk", "Hump", "Quill", "Crest", "Wattle",
        "Pouch",
    ];

    /// <summary>
    /// Set at the first press that finds no label and not cleared afterwards, so each component
    /// logs the error at most once, even if a label is assigned and lost again.
    /// </summary>
    private bool warnedNoLabel;

    protected override void Update()
    {
        // GetKeyDown is true only in the frame the key goes down, so holding space rolls one name,
        // not one per frame.
        if (!Input.GetKeyDown(KeyCode.Space)) return;
        if (label == null)
        {
            // One line is enough; a missing label is a scene mistake, not worth a log line per key press.
            if (!warnedNoLabel) Debug.LogError("GetRandomFromTables has no label to write into.");
            warnedNoLabel = true;
            // Leaves before the assignment below, which would throw on a null label.
            return;
        }
        label.text = RollName();
    }

    /// <summary>
    /// For example, draws of 6, 7 and 21 give "Murky Basilisk Toenail".
    /// </summary>
    internal static string RollName() => Pick(Adjectives) + " " + Pick(Creatures) + " " + Pick(BodyParts);

    /// <summary>
    /// The integer Range excludes its upper bound, so the highest index drawn is Length - 1. The
    /// array must hold at least one word, or the indexing throws.
    /// </summary>
    private static string Pick(string[] words) => words[Random.Range(0, words.Length)];
}

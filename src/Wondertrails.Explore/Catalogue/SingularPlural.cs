/*
 * Looks a word up in a fixed table of plurals and falls back on adding an s to a word that the
 * table lacks. The table is filled once, along with the single shared Instance, and is only read
 * afterwards.
 */
namespace Wondertrails.Explore.Catalogue;

/// <summary>Turns a picture's object word into its plural for a written question.</summary>
public sealed class SingularPlural
{
    /// <summary>
    /// A word belongs here when a bare s would spoil it: "mouse" gives "mice", and "shoes" stays
    /// "shoes" instead of becoming "shoess". Keys must match exactly, case included, with '-'
    /// between the words of one value.
    /// </summary>
    private readonly Dictionary<string, string> words = new()
    {
        ["earrings"] = "earrings",
        ["gumboots"] = "gumboots",
        ["sandals"] = "sandals",
        ["shades"] = "shades",
        ["shoes"] = "shoes",
        ["watch"] = "watches",
        ["ostrich"] = "ostriches",
        ["shorts"] = "shorts",
        ["socks"] = "socks",
        ["earphones"] = "earphones",
        ["headphones"] = "headphones",
        ["mouse"] = "mice",
        ["candy"] = "candies",
        ["french-fries"] = "french-fries",
        ["milk"] = "milk",
        ["sandwich"] = "sandwiches",
        ["cherry"] = "cherries",
        ["fox"] = "foxes",
        ["grapes"] = "grapes",
        ["mulberry"] = "mulberries",
        ["strawberry"] = "strawberries",
        ["shelf"] = "shelves",
        ["bench"] = "benches",
        ["tiffin-box"] = "tiffin-boxes",
        ["binoculars"] = "binoculars",
        ["gloves"] = "gloves",
        ["skittles"] = "skittles",
        ["slinky"] = "slinkies",
        ["toy-blocks"] = "toy-blocks",
        ["peas"] = "peas",
        ["potato"] = "potatoes",
        ["spinach"] = "spinach",
        ["tank"] = " tanks",
        ["bus"] = "buses",
        ["fish"] = "fishes",
        ["wolf"] = "wolves",
        ["paintbrush"] = "paintbrushes",
        ["sharpner"] = "sharpeners",
    };

    private SingularPlural()
    {
    }

    public static SingularPlural Instance { get; } = new();

    public string GetPlural(string word)
    {
        if (words.TryGetValue(word, out var plural))
        {
            return plural;
        }

        // Regular words also end up here, so the log line is no sign of failure: "apple" is not in
        // the table and comes back as "apples".
        Log.Info($"Plural word not found for the given word: {word}\nReturing default plural");
        return word + "s";
    }
}

/*
 * Holds the levels as small letter drawings, one group of letters to a row. LevelDataContainer.Of
 * turns each drawing into a palette, a grid size and a design. The name travels along as the
 * Subject, which the level handler passes to the reveal at the win.
 */
using static Wondertrails.LevelGames.Colouring.NumberColorMatching_18.LevelDataContainer;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>The pictures that the numbers hide, with ever more cells and colours.</summary>
public static class NumberColorLevels
{
    /// <summary>
    /// Colours enter the palette as they first occur, and the trailing numbers label them in that
    /// order. The car meets a, r, b, y, k, g, so 2, 1, 4, 3, 6, 5 puts 2 on a and 1 on r. Without
    /// numbers the labels run 1, 2, 3. A picture with numbers needs at least one per colour, or Of
    /// indexes past their end.
    /// </summary>
    public static LevelDataContainer[] All =>
    [
        Of(new("tree", "aga ggg ana")),
        Of(new("flower", "aia iyi aia")),
        Of(new("boat", "araa rrya nnnn bnnb")),
        Of(new("heart", "arara rrrrr rrrrr arrra aaraa")),
        Of(new("fir", "aagaa aggga aggga ggggg aanaa")),
        Of(new("mushroom", "arrra rryrr ryrrr aanaa ggngg")),
        Of(new("house", "aaraa arrra rrrrr ayyya gynyg")),
        Of(new("smile", "ayyyya ykyyky yyyyyy ykyyky yykkyy ayyyya")),
        Of(new("apple", "aggaaa arrrra rrrrrr rrrrrr rrrrrr arrrra")),
        Of(new("butterfly", "ppaapp pinnip ppnnpp aannaa bbnnbb bbaabb")),

        // The numbers no longer follow the order of the paints.
        Of(new("car", "aaaaaa aarrrr aarbbr yrrrrr akaaka gggggg"), 2, 1, 4, 3, 6, 5),
        Of(new("frog", "ggaagg gkggkg gggggg grggrg ggrrgg agggga"), 3, 1, 4, 2),
        Of(new("ice-cream", "aaaraaa aaiiiaa aiiiiia aggggga aaoooaa aaoooaa aaaoaaa"), 5, 3, 1, 2, 4),
        Of(new("goldfish", "bbbbbba bbboobb oboooob oooooko oboooob bbboobb gbgbbbg"), 1, 4, 2, 5, 3),

        // Numbers up to nine.
        Of(new("sunflower", "aayyyaa aynnnya aynnnya aayyyaa gaagaag aggggga aaagaaa"), 7, 2, 5, 8),
        Of(new("cat", "oaaaaao ooaaaoo ooooooo okoooko oooiooo ookokoo aoooooa"), 6, 3, 8, 1),
        Of(new("duck", "aayyaaa aykyaaa ooyyaay aayyyyy ayyoooy bbyyyyb bbbbbbb"), 4, 9, 2, 7, 5),
        Of(new("blue-rocket", "kkkrkky ykrrrkk kkabakk kkaaakk kraaark krkokrk kkkykkk"), 8, 1, 6, 3, 9, 4),
        Of(new("rainbow", "aarrraa aryyyra rygggyr rygpgyr rygagyr rygagyr aaaaaaa"), 9, 6, 7, 8, 5),
        Of(new("boat", "aaaraao aarryaa arrryya rrrryyy aaanaaa nnnnnnn bnnnnnb"), 6, 9, 2, 5, 8, 3),
    ];
}

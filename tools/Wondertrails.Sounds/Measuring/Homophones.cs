/*
 * Counts the said words that were heard by splitting both texts and finding the longest series of
 * matches in order, two words matching if the dictionary gives them a pronunciation in common.
 */
namespace Wondertrails.Sounds.Measuring;

/// <summary>Compares texts by sound, so that "pair" passes for "pear" and "sea horse" for "seahorse".</summary>
internal sealed class Homophones
{
    /// <summary>
    /// Variants such as "word(2)" are filed under the bare word, so one key yields all its
    /// pronunciations.
    /// </summary>
    private readonly ILookup<string, string> pronunciations = File.ReadLines($"{Recogniser.Model}/cmudict-en-us.dict")
        .Select(row => row.Split(' ', count: 2))
        .ToLookup(entry => entry[0].Split('(')[0], entry => entry[1] + " ");

    public static string[] Words(string text) =>
        text.ToLowerInvariant().Split([.. " ,.!?-"], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>How many of the words said were heard, in order.</summary>
    public int CountHeard(string said, string heard)
    {
        var (saidWords, heardWords) = (Words(said), Words(heard));
        // "sea horse" and "seahorse" are equal once joined, though they could not be matched word
        // by word.
        if (string.Concat(saidWords) == string.Concat(heardWords)) return saidWords.Length;

        var common = new int[saidWords.Length + 1, heardWords.Length + 1];
        foreach (var (i, saidWord) in saidWords.Index())
        {
            foreach (var (j, heardWord) in heardWords.Index())
            {
                // Row and column 0 stay zero, so the first words need no special case.
                common[i + 1, j + 1] = pronunciations[saidWord].Intersect(pronunciations[heardWord]).Any()
                    ? common[i, j] + 1
                    : Math.Max(common[i, j + 1], common[i + 1, j]);
            }
        }

        return common[saidWords.Length, heardWords.Length];
    }
}

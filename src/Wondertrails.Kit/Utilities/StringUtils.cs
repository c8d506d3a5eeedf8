using System.Globalization;

namespace Wondertrails.Kit.Utilities;

/// <summary>Compares, capitalises and jumbles words.</summary>
public static class StringUtils
{
    private const int Letters = 26;

    public static char randomLowerCaseCharacter => (char)('a' + Chance.Range(0, Letters));

    public static char randomUpperCaseCharacter => (char)('A' + Chance.Range(0, Letters));

    public static bool EqualsOrdinalIgnoreCase(this string? str1, string? str2) =>
        string.Equals(str1, str2, StringComparison.OrdinalIgnoreCase);

    /// <summary>Capitalises the first word, wherever it occurs.</summary>
    public static string ToTitleCase(this string str)
    {
        var word = str.Split(' ')[0];
        var capitalised = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(word.ToLowerInvariant());
        return word.Length == 0 ? str : str.Replace(word, capitalised, StringComparison.Ordinal);
    }

    /// <summary>The letters in another order. A word that has none, such as "aa", comes back as it is.</summary>
    public static string Scramble(this string word)
    {
        var scrambled = word;
        while (scrambled == word && word.Any(letter => letter != word[0]))
        {
            scrambled = string.Concat(word.OrderBy(_ => Chance.Range(0, word.Length)));
        }

        return scrambled;
    }

    /// <summary>An order of the letters that does not spell the word, unless every attempt did.</summary>
    public static int[] GetShuffledWordIndices(this string word, int retriesOnFail)
    {
        int[] indices;
        do
        {
            indices = ArrayUtils.GetShuffledIndices(word.Length);
        }
        while (--retriesOnFail > 0 && word.EqualsOrdinalIgnoreCase(string.Concat(indices.Select(i => word[i]))));

        return indices;
    }
}

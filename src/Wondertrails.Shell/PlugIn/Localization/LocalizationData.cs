using System.Globalization;

namespace Wondertrails.Shell.PlugIn.Localization;

/// <summary>One language's part of a tilde-separated table: a map for each value type, from key to value.</summary>
/// <remarks>
/// Line one names the languages after a title for the key column; line two gives the number of columns in each
/// language's block and their types ("Text", "Font" or "Sprite"); each later line is a key and its blocks.
/// </remarks>
public sealed class LocalizationData
{
    private const char separator = '~';
    private static readonly char[] trimChars = [' ', '"'];

    /// <exception cref="FormatException">The count is not a number, or a type or a key is given twice.</exception>
    /// <exception cref="IndexOutOfRangeException">A line has too few cells.</exception>
    public LocalizationData(string[] textLines, string language)
    {
        var languages = textLines[0].Split(separator).Where(cell => cell.Length > 0).ToList();
        var position = languages.FindIndex(cell => cell.Equals(language, StringComparison.OrdinalIgnoreCase));
        var types = textLines[1].Split(separator);
        var columns = int.Parse(types[0].Trim(trimChars), CultureInfo.InvariantCulture);
        var typeNames = new string[columns];
        Copy(types, 1, typeNames, 0, columns);
        var maps = new Dictionary<string, Dictionary<string, object>>();
        foreach (var typeName in typeNames)
        {
            maps.Add(typeName, []);
        }

        // The first language after the title reads block 0; so does a language that the header lacks.
        var start = 1 + (columns * Math.Max(position - 1, 0));
        foreach (var line in textLines.Skip(2))
        {
            var cells = line.Split(separator);
            var key = cells[0].Trim();
            if (key.Length == 0)
            {
                continue;
            }

            var values = new string[columns];
            Copy(cells, start, values, 0, columns);
            for (var j = 0; j < columns; j++)
            {
                if (values[j].Length > 0 && Load(typeNames[j], values[j]) is { } value)
                {
                    maps[typeNames[j]].Add(key, value);
                }
            }
        }

        data = maps.ToDictionary(map => map.Key, map => (IReadOnlyDictionary<string, object>)map.Value);
    }

    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, object>> data { get; }

    private static object? Load(string type, string cell) => type switch
    {
        "Font" => Enum.TryParse<Font>(cell, out var font) ? font : null,
        "Sprite" => Content.FindSprite(cell),
        _ => cell,
    };

    private static void Copy(string[] source, int startIndex, string[] destination, int destIndex, int length)
    {
        for (var i = 0; i < length; i++)
        {
            destination[destIndex + i] = source[startIndex + i].Trim(trimChars);
        }
    }
}

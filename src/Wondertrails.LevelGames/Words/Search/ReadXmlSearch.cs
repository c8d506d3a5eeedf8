/*
 * Parses the level file into four static lists that run in parallel and outlive the component that
 * filled them. The level screen calls the parser directly, while the game scene adds the
 * component, which parses on creation. Each parse starts by clearing the lists.
 */
using System.Xml.Linq;
using System.Xml.XPath;

namespace Wondertrails.LevelGames.Words.Search;

/// <summary>Reads the levels into lists in which entry i belongs to level i + 1.</summary>
public sealed class ReadXmlSearch : Component
{
    /// <summary>
    /// The order must match the pattern in parseXmlFile, which takes the values by position.
    /// </summary>
    private static readonly string[] Attributes = ["no", "gridSize", "verse"];

    public static List<string> wordsList { get; } = [];

    public static List<string> gridSizeList { get; } = [];

    public static List<string> verseList { get; } = [];

    public static List<string> totalXMLlevels { get; } = [];

    public required string xmlFile { get; init; }

    public static void parseXmlFile(string xmlData)
    {
        Array.ForEach([wordsList, gridSizeList, verseList, totalXMLlevels], list => list.Clear());
        foreach (var level in XDocument.Parse(xmlData).XPathSelectElements("//FernlaceWordSearch/level"))
        {
            var values = Array.ConvertAll(Attributes, name => level.Attribute(name)?.Value);
            // A missing attribute is null and ends the reading, but an empty one passes. The test
            // comes before the first Add, so the lists keep equal lengths and the levels already
            // read stay usable.
            if (values is not [{ } no, { } size, { } verse])
            {
                Log.Error($"Word-search level {wordsList.Count + 1} lacks an attribute.");
                return;
            }

            wordsList.Add(level.Value);
            totalXMLlevels.Add(no);
            gridSizeList.Add(size);
            verseList.Add(verse);
        }
    }

    protected override void OnCreate() => parseXmlFile(Content.Text(xmlFile));
}

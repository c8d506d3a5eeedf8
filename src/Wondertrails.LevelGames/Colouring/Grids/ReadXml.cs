using System.Xml.Linq;
using System.Xml.XPath;

namespace Wondertrails.LevelGames.Colouring.Grids;

/// <summary>Holds the designs of a grid game for as long as its scene is open.</summary>
public sealed class ReadXml : Component
{
    /// <summary>For each level, its rows joined by bars, and a row's palette numbers joined by dashes.</summary>
    public static IReadOnlyList<string> wordsList { get; private set; } = [];

    /// <summary>The number that each level gives itself.</summary>
    public static IReadOnlyList<string> totalXMLlevels { get; private set; } = [];

    /// <summary>The side of the grid, for those levels that state one.</summary>
    public static IReadOnlyList<int> levelSize { get; private set; } = [];

    /// <summary>For each level, the name of the drawing that its design stands for.</summary>
    public static IReadOnlyList<string> Pictures { get; private set; } = [];

    public required string LevelFile { get; init; }

    /// <summary>A level's palette numbers, row by row.</summary>
    public static int[] Labels(int level) => [.. wordsList[level - 1].Split('|', '-').Select(int.Parse)];

    protected override void OnCreate()
    {
        var levels = XDocument.Parse(Content.Text(LevelFile)).XPathSelectElements("//QuestionGrid/level").ToList();
        wordsList = [.. levels.Select(level => level.Value)];
        totalXMLlevels = [.. levels.Select(level => (string?)level.Attribute("no") ?? "")];
        levelSize = [.. levels.Attributes("size").Select(size => (int)size)];
        Pictures = [.. levels.Select(level => (string?)level.Attribute("picture") ?? "")];
    }

    protected override void OnDestroy() => (wordsList, totalXMLlevels, levelSize, Pictures) = ([], [], [], []);
}

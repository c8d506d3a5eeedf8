using System.Xml.Linq;
using System.Xml.XPath;

namespace Wondertrails.LevelGames.Colouring.Circles;

/// <summary>Holds the circle patterns for as long as its scene is open.</summary>
public sealed class CP_ReadXml : Component
{
    /// <summary>For each level, its segments' palette numbers joined by dashes.</summary>
    public static IReadOnlyList<string> patterns { get; private set; } = [];

    /// <summary>The number that each level gives itself.</summary>
    public static IReadOnlyList<string> totalXMLlevels { get; private set; } = [];

    public required string LevelFile { get; init; }

    protected override void OnCreate()
    {
        var levels = XDocument.Parse(Content.Text(LevelFile)).XPathSelectElements("//ColorPatterns/level").ToList();
        patterns = [.. levels.Select(level => level.Value)];
        totalXMLlevels = [.. levels.Select(level => (string?)level.Attribute("no") ?? "")];
    }

    protected override void OnDestroy() => (patterns, totalXMLlevels) = ([], []);
}

using System.Text.Json;

namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>A game's figures in level order. Each is one stroke: every pair begins where the one before ends.</summary>
public sealed record Levels(IReadOnlyList<string> levels)
{
    public static Levels Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var figures = document.RootElement.GetProperty(nameof(levels)).EnumerateArray();
        return new Levels([.. figures.Select(figure => figure.ToString())]);
    }
}

namespace Wondertrails.LevelGames.Drawing.Trails;

/// <summary>The boards of color trails, row by row. Each can be solved without crossing a line.</summary>
public static class ColorTrailsLevels
{
    public static FlowPlan[] All =>
    [
        // Straight trails, then corners.
        new("B.G", "b.g", "B.G"),
        new("RrR", "GgG", "PpP"),
        new("ppP", "p.R", "PRr"),
        new("GggG", "Rrr.", "B.rR", "bbB."),

        // Other colours' stones stand in the way.
        new("bbb.", "BPBG", ".p.g", "PpGg"),
        new("rrRG", "rBbg", "RPBg", "PpGg"),
        new("Ppppp", "GggGp", "Rr.Bp", ".r.bP", "RrBb."),
        new("ggggG", "gRrrr", "GBbbR", "PpYbB", ".PyyY"),
        new("Yyy.Rr", "BbyY.r", ".bbbBr", "Ggg.Rr", "P.gggG", "pppP.."),
        new("pppppP", "pGgggg", "PRrrrG", "bbbBrR", "bYyyyy", "BWwwWY"),
    ];
}

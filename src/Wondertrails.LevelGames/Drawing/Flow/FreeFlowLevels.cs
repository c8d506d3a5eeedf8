namespace Wondertrails.LevelGames.Drawing.Flow;

/// <summary>The flow puzzle's boards, row by row.</summary>
public static class FreeFlowLevels
{
    public static FlowPlan[] All =>
    [
        // Straight ways, then a corner, then a way round another dot.
        new("RrR", "...", "BbB"),
        new("RBY", "rby", "RBY"),
        new("Rrr", "B.r", "bBR"),
        new("bbb", "BYB", "Yy."),

        // Four by four: the shortest way begins to shut other colours in.
        new("RrrR", "BYyy", "b..Y", "bbbB"),
        new("GgGB", "Yy.b", "RyYb", "rrRB"),
        new("PppR", "GgPr", "YgGr", "yyYR"),
        new("rrrr", "RBbR", "YybB", ".yyY"),
        new("Bbbb", "ggGb", "gYyb", "G.YB"),

        // Five by five: long ways round the edge.
        new("RrrrR", "Bbb.Y", "G.b.y", "g.bBy", "ggG.Y"),
        new("yyyyy", "yRrRy", "YBbbY", "GggbB", "..ggG"),
        new("GggRr", "PpgYr", "BpGyr", "bpPyr", "bbBYR"),
        new("Bbbbb", "rrrRb", "rGgGb", "rYyYb", "rrRBb"),
        new("rrrrR", "rbbbB", "rbYyy", "RbGgY", "Bb.gG"),
        new("pppPY", "pGggy", "PRrgy", "BbRGy", ".bBYy"),

        // Six by six, with up to six colours and at last no cell to spare.
        new("RrrrrY", "BbbbRy", "GggbBy", "P.gggy", "p...Gy", "pppPYy"),
        new("bbbbbB", "bYyyyy", "bRrrRy", "BGggGy", "PppppY", "WwwWpP"),
        new("bbbbbW", "bRrrBw", "bGgrRw", "BPgYyw", "ppgGyw", "PYyyyW"),
        new("gggGRr", "gpppPr", "gpYyyr", "gpWwyr", "GPBWYr", "BbbRrr"),
    ];
}

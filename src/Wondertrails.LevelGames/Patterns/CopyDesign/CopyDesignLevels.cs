/*
 * Holds the designs in the order of play, one for each level. A design is a square written row by
 * row with spaces between the rows: a letter gives a square its colour and a dot leaves it blank,
 * so the flower's ".i. iyi .i." has five squares to tap.
 */
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Patterns.CopyDesign;

/// <summary>The pictures to copy, on ever finer grids.</summary>
public static class CopyDesignLevels
{
    /// <summary>
    /// The number of entries must equal Levels in CopyDesignScene. Rows of dots, as under the
    /// crown, keep a design as tall as it is wide. The name also picks the drawing shown on the
    /// easel and at the win, so the two boats share one.
    /// </summary>
    public static Mosaic[] All =>
    [
        new("flower", ".i. iyi .i."),
        new("boat", ".r.. rry. nnnn .nn."),

        // The same on both sides.
        new("fir", "..g.. .ggg. ggggg ..n.. ..n.."),
        new("heart", ".r.r. rrrrr rrrrr .rrr. ..r.."),
        new("tulip", ".i.i. .iii. ..g.. g.g.g .ggg."),
        new("house", "..r.. .rrr. rrrrr .yyy. .yny."),
        new("crown", "r.b.r y.y.y yyyyy ypypy ....."),
        new("smile", ".yyyy. ykyyky yyyyyy ykyyky yykkyy .yyyy."),

        // Sides that differ must each be looked at.
        new("flag", ".nr... .nrrr. .nrrrr .nrr.. .n.... .n...."),
        new("cherries", "...ggg ..g.g. .g..g. rr..g. rr.rr. ...rr."),
        new("duck", ".yy... oky... .yy..y .yyyyy ..yyy. bbbbbb"),
        new("lorry", "...... rrrb.. rrrbab bbbbbb .k..k. ......"),
        new("umbrella", "...p... .ppppp. ppppppp ...n... ...n... .n.n... .nnn..."),
        new("goldfish", "......a ...yy.. y.oooo. yyoooko y.oooo. ...yy.. ......."),
        new("giraffe", ".n..... yyy.... .yy.... ..n.... ..yynyn ..ynyy. ..y..y."),
        new("boat", "...r... ..rry.. .rrryy. rrrryyy ...n... nnnnnnn .nnnnn."),
        new("blue-rocket", "...r... ..rrr.. ..bkb.. ..bbb.. .rbbbr. .r.o.r. ...y..."),
        new("engine", "..aa.... .a...bbb .k...b.b .rrrrbbb yrrrrbbb .rrrrbbb ..k.k.k. ........"),
        new("butterfly", "..k..k.. pp.nn.pp pipnnpip pppnnppp .ppnnpp. ..pnnp.. bbbnnbbb .yb..by."),
    ];
}

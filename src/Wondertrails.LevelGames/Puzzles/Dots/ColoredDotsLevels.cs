namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>
/// The boards in red, yellow, green, blue and purple. Pieces lie across and upright by turns, as the tray's places do.
/// </summary>
public static class ColoredDotsLevels
{
    public static ColorDotLEVEL[] All =>
    [
        // Pieces of one colour.
        new("BBB YYY RRR", "20- 10- 00-"),
        new("BBBR GBPR YYYR", "00- 03| 20-"),

        // Two colours, then three: their order begins to matter.
        new("RRY GRG BGG", "20- 00- 10-"),
        new("GRGB RGGG YYYG", "10- 03| 00-"),
        new("YGBP GPPY PYRG", "20- 03| 00-"),

        // More dots than pieces need.
        new("RRYR YYPG YBBR GRGB", "01- 00| 30-"),
        new("GRPY GYYB BGPG GPRY", "30- 03| 00-"),
        new("RBGG GRPG RYYG GPGR", "30- 00| 01- 13|"),
        new("YGBR GRBR PRGP BYPB", "01- 00| 30- 13|"),

        // With fewer colours, runs look alike; some are a piece backwards.
        new("GYRR RYRG BYGB GRGR", "01- 13| 30- 00|"),

        // Wider boards and fuller trays.
        new("BPYBY RPPRG BGPYR YGYBP", "00- 04| 20- 13|"),
        new("GRGPY RBYRP RGGPP YYYBB", "21- 10| 31- 14| 00-"),
        new("BYRGB YPYRP GBGPB PBYPG", "21- 10| 00- 14| 11-"),
        new("RRBRB YGYRG BBGYG YBBRR", "00- 03| 20- 14| 31-"),

        // The largest board.
        new("BGPPR PPBRR RGBPY YRGGG BRYPR", "30- 13| 40- 24| 20-"),
        new("BYPRR GRRRY YBYBB YBRGP BYGPY", "30- 13| 01- 00| 41- 04|"),
        new("RYGRB BGRRB GGGYR BBYBG RYYYB", "42- 11| 01- 04| 32- 10|"),
        new("BBBPG GPPBG RYRBB RPGYR YGRPR", "40- 01| 02- 00| 12- 23| 30-"),
        new("RPYGB GPBBG PBPPY YYGRB BRBBR", "31- 14| 41- 20| 00- 03| 10-"),
        new("GYBRY BRGBR YYGYG YRBBG RRBGY", "10- 04| 42- 20| 31- 03| 00-"),
    ];
}

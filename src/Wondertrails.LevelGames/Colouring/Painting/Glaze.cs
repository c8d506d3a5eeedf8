namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>How the levels' pure pigments look once they are painted: as soft as the rest of the app.</summary>
public static class Glaze
{
    /// <summary>The look of a pigment that is written as RRGGBB. Reds are darker than greens, to tell apart.</summary>
    public static Color Of(string pigment) => Color.Hex(pigment switch
    {
        "FF0000" or "EC1C24" => "F8555F",
        "FF9900" or "FF8300" => "FF9A42",
        "FFFF00" or "FFF200" or "FFD700" => "FFD644",
        "00FF0F" or "01FF01" or "4EE700" => "84DC62",
        "1E8C1D" or "108717" => "25935A",
        "00B0FF" or "00B4FF" or "00DDFF" => "5CC8FF",
        "003AFF" or "0015FD" or "0D00FF" => "4470E2",
        "C300FF" or "7100C7" => "9B68EE",
        "FF00F3" or "FA00FF" => "F283DE",
        "FF5FED" or "FF6CAB" => "FF9BCD",
        "821900" => "9A6238",
        _ => pigment,
    });
}

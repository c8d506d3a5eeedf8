namespace Wondertrails.Explore.Games.Seriation.Letters;

/// <summary>
/// Five sockets hang on their cords from the top, each holding a bulb or waiting for one; five spare bulbs stand in a
/// tray at the bottom.
/// </summary>
internal static class CharacterSeriationTemplate
{
    private const int Count = 5;
    private const float Spacing = 4;
    private const float HangY = -3.9f;
    private const float StandY = 3.1f;
    private const float LetterSize = 1.2f;
    private const float BulbScale = 1.45f;

    /// <summary>How far the socket sits above a bulb's middle, over the top of its screw cap.</summary>
    private const float SocketRise = 2.4f;

    /// <summary>How far the cords reach above the top of the window, so that the row may come down for its ending.</summary>
    private const float CordAbove = 9;

    private const int SocketOrder = 2;
    private const float TrayRise = 0.1f;
    private static readonly Vector2 TraySize = new(2100, 500);

    public static ExploreVariant[] Variants =>
    [
        new(nameof(GameHandler_CharacterSeriation), nameof(GameHandler_CharacterSeriation), Build),
    ];

    private static GameHandler_CharacterSeriation Build(SceneObject parent)
    {
        Backdrop.Dusk.AddTo(parent.Scene);
        var normal = Content.Sprite("Explore/Seriation/Bulb");
        var props = parent.Child("Props");
        var bulbsSet = parent.Child("Bulbs");
        var optionsSet = props.Child("Options");
        var (hangY, standY) = (Band.Y(HangY), Band.Y(StandY));
        optionsSet.AddSprite(Surfaces.Tray(TraySize.X, TraySize.Y), new Vector2(0, standY - TrayRise));
        var (wire, socket) = (Content.Sprite("Explore/Seriation/Wire"), Content.Sprite("Explore/Seriation/Socket"));
        var row = Layout.Row(Count, Spacing);
        var socketY = hangY + SocketRise;
        foreach (var at in row)
        {
            var cord = bulbsSet.AddSprite(wire, new Vector2(at.X, (socketY + CordAbove) / 2));
            cord.Size = new Vector2(wire.Size.X, CordAbove - socketY);
            var holder = bulbsSet.AddSprite(socket, at.WithY(socketY), order: SocketOrder);
            (holder.SortingLayer, holder.Object.LocalScale) = (SortingLayer.Foreground, new Vector2(BulbScale));
        }

        return parent.Add(new GameHandler_CharacterSeriation
        {
            bulbsSet = bulbsSet,
            optionsSet = optionsSet,
            bulbs = [.. row.Select((at, i) => Bulb.Add(bulbsSet, $"Bulb{i + 1}", at.WithY(hangY), normal, LetterSize, BulbScale))],
            options =
                [.. row.Select((at, i) => Bulb.Add(optionsSet, $"Option{i + 1}", at.WithY(standY), normal, LetterSize, BulbScale))],
            BULB_NORMAL = normal,
            BULB_GLOW = Content.Sprite("Explore/Seriation/BulbGlow"),
            BULB_EMPTY = Content.Sprite("Explore/Seriation/BulbPlace"),
            Props = props,
        });
    }
}

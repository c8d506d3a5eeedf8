namespace Wondertrails.Explore.Games.Seriation.Letters;

/// <summary>Five bulbs hang on their wires from the top; five options stand at the bottom.</summary>
internal static class CharacterSeriationTemplate
{
    private const int Count = 5;
    private const float Spacing = 4;
    private const float HangY = -3.9f;
    private const float StandY = 3.1f;
    private const float LetterSize = 1.2f;
    private const float BulbScale = 1.45f;

    public static ExploreVariant[] Variants =>
    [
        new(nameof(GameHandler_CharacterSeriation), nameof(GameHandler_CharacterSeriation), Build),
    ];

    private static GameHandler_CharacterSeriation Build(SceneObject parent)
    {
        Backdrop.Dusk.AddTo(parent.Scene);
        var normal = Content.Sprite("Explore/Seriation/Bulb");
        var props = parent.Child("Props");
        var bulbsSet = props.Child("Bulbs");
        var optionsSet = props.Child("Options");
        var wire = Content.Sprite("Explore/Seriation/Wire");
        var row = Layout.Row(Count, Spacing);
        foreach (var at in row)
        {
            var cord = bulbsSet.AddSprite(wire, new Vector2(at.X, HangY / 2 + 0.7f));
            cord.Size = new Vector2(wire.Size.X, -HangY);
        }

        return parent.Add(new GameHandler_CharacterSeriation
        {
            bulbsSet = bulbsSet,
            optionsSet = optionsSet,
            bulbs = [.. row.Select((at, i) => Bulb.Add(bulbsSet, $"Bulb{i + 1}", at.WithY(HangY), normal, LetterSize, BulbScale))],
            options =
                [.. row.Select((at, i) => Bulb.Add(optionsSet, $"Option{i + 1}", at.WithY(StandY), normal, LetterSize, BulbScale))],
            BULB_NORMAL = normal,
            BULB_GLOW = Content.Sprite("Explore/Seriation/BulbGlow"),
            BULB_EMPTY = Content.Sprite("Explore/Seriation/BulbDark"),
            Props = props,
        });
    }
}

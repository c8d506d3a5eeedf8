namespace Wondertrails.Explore.Games.Looking.Dino;

/// <summary>The memory game's scene: a panel along the bottom with the dinosaur on it, the countdown under a pair of eyes, and the question mark that marks the lit box.</summary>
internal static class B20_DinoTemplate
{
    private const float DinoHeight = 5.6f;
    private const float TimerSize = 3.2f;

    /// <summary>The eyes over the countdown, which say "look", and the question mark in the lit box.</summary>
    private const float WatchSide = 2.4f;
    private const float AskSide = 1.9f;
    private const int AskOrder = 5;

    /// <summary>A box's red door, in picture pixels: it covers the card's face inside its frame.</summary>
    private const float DoorSide = 196;

    public static ExploreVariant[] Variants => [new(nameof(B20_Dino), nameof(B20_Dino), Build)];

    private static B20_Dino Build(SceneObject parent)
    {
        Backdrop.Jungle.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var panel = props.AddSprite(Surfaces.Shelf(4000, 440));
        var dino = Dinosaur.Add(parent, DinoHeight);
        return parent.Add(new B20_Dino
        {
            catarray = [],
            bgname = [Backdrop.Jungle],
            Props = props,
            PlayerCharacter = dino,
            dino = dino,
            TutorialHand = new LoopingHand(parent),
            bottompanel = panel,
            timer = props.AddTitle("", TimerSize, new Vector2(0, 0.4f)),
            watch = props.AddSprite(Content.Sprite("Explore/Dino/Watch"), new Vector2(0, 3.2f)).Fitted(WatchSide),
            ask = parent.AddSprite(Content.Sprite("Explore/Dino/Ask"), order: AskOrder).Fitted(AskSide),
            cover = Surfaces.Board(260, 260, Palette.Sun),
            door = Surfaces.Block(DoorSide, DoorSide, Palette.Coral),
            objectsPos = parent.Child("Boxes"),
            optionsPos = parent.Child("Answers"),
        });
    }
}

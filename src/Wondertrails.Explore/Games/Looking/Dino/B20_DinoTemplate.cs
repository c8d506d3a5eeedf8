namespace Wondertrails.Explore.Games.Looking.Dino;

/// <summary>The memory game's scene: a panel along the bottom with the dinosaur on it, and the countdown.</summary>
internal static class B20_DinoTemplate
{
    private const float DinoHeight = 5.6f;
    private const float TimerSize = 3.2f;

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
            cover = Surfaces.Board(260, 260, Palette.Sun),
            objectsPos = parent.Child("Boxes"),
            optionsPos = parent.Child("Answers"),
        });
    }
}

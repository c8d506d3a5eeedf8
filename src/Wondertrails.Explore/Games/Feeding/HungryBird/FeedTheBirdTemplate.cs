namespace Wondertrails.Explore.Games.Feeding.HungryBird;

/// <summary>The scene of feeding the bird: its food on a picnic cloth at the left, and the bird on a stump.</summary>
internal static class FeedTheBirdTemplate
{
    public static ExploreVariant[] Variants =>
    [
        new("FeedTheBird", "FeedTheBird", Build),
    ];

    private static LoadObjects Build(SceneObject parent)
    {
        Backdrop.Forest.AddTo(parent.Scene);
        // The cloth and the bird stand on the grass at the window's foot, however tall the window is.
        var board = parent.Child("Board", new Vector2(0, -ExploreStage.BelowStage));
        var props = board.Child("Props");
        var picnic = new Picnic(props, new Vector2(-4.6f, -3.4f));
        props.AddSprite(Content.Sprite("Explore/Bird/Stump"), new Vector2(8, -5.9f));
        var perch = board.Child("Perch", new Vector2(8, -5.2f));
        var bird = Bird.Add(perch);
        bird.Object.Scaled(1.6f);
        return parent.Add(new LoadObjects
        {
            PlayerCharacter = bird,
            birdchar = perch.Child("Target", new Vector2(-0.4f, 3.5f)).Add(new BoxCollider { Size = new(5.6f, 6) }),
            BeakPos = bird.Part(Bird.Beak).Object.Child("BeakPos", new Vector2(-0.8f, -0.05f)),
            objectsPos = picnic,
            Props = props,
            thinkCloud = new ThoughtCloud(board, new Vector2(-0.4f, 3.6f)),
            TutorialHand = new LoopingHand(parent),
        });
    }
}

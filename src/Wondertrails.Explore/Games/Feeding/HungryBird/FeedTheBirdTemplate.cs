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
        var cloth = parent.AddSprite(Content.Sprite("Explore/Bird/Cloth"), new Vector2(-6, -2.4f));
        var perch = parent.Child("Perch", new Vector2(8, -5.2f));
        perch.AddSprite(Content.Sprite("Explore/Bird/Stump"), new Vector2(0, -0.7f));
        var bird = Bird.Add(perch, height: 7.2f);
        return parent.Add(new LoadObjects
        {
            PlayerCharacter = bird,
            birdchar = perch.Child("Target", new Vector2(-0.4f, 3.5f)).Add(new BoxCollider { Size = new(5.6f, 6) }),
            BeakPos = bird.Part(Bird.Beak).Object.Child("BeakPos", new Vector2(-0.5f, -0.05f)),
            objectsPos = cloth.Object,
            thinkCloud = new ThoughtCloud(parent, new Vector2(2.2f, 4.6f)),
            TutorialHand = new LoopingHand(parent),
        });
    }
}

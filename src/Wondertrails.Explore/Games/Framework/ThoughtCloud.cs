namespace Wondertrails.Explore.Games.Framework;

/// <summary>What a character thinks of: a picture in a cloud, with bubbles that trail down to the thinker.</summary>
public sealed class ThoughtCloud
{
    private const float Seconds = 0.5f;
    private const float CloudScale = 1.3f;
    private const float PictureScale = 0.9f;

    private readonly SceneObject[] parts;
    private readonly SceneObject question;

    /// <param name="parent">Where the cloud hangs.</param>
    /// <param name="at">The centre of the cloud.</param>
    /// <param name="trailsLeft">Whether the bubbles trail to the left, for a thinker below its left side.</param>
    /// <param name="size">The cloud's scale when it has appeared.</param>
    public ThoughtCloud(SceneObject parent, Vector2 at, bool trailsLeft = false, float size = 1.35f)
    {
        var cloud = parent.Child("Thought cloud", at).Scaled(size);
        var side = trailsLeft ? -1 : 1;
        var trail = cloud.Child("Trail");
        trail.LocalScale = new Vector2(side, 1);
        parts =
        [
            trail.AddSprite(Content.Sprite("Explore/Thought/Bubbles"), new Vector2(4, -1.2f)).Object.Scaled(0),
            cloud.AddSprite(Content.Sprite("Explore/Thought/Cloud")).Object.Scaled(0),
        ];
        thinkObj = cloud.AddSprite(null);
        question = cloud.Child("Question", new Vector2(3.3f * side, -0.4f)).Scaled(0);
        question.AddSprite(Content.Sprite("Explore/Thought/Question"));
    }

    /// <summary>The picture in the cloud. It keeps its sprite after it has shrunk away.</summary>
    public SpriteRenderer thinkObj { get; }

    public Tween CloudAppear() => ScaleParts(CloudScale);

    public Tween CloudDisappear() => ScaleParts(0);

    public void Think(Sprite picture)
    {
        thinkObj.Sprite = picture;
        thinkObj.Object.Scaled(0).ScaleTo(PictureScale, Seconds);
    }

    public Tween Forget() => thinkObj.Object.ScaleTo(0, Seconds);

    /// <summary>A question mark stands in for the thought while the child is to remember it.</summary>
    public void ShowQuestion(bool shows) => question.ScaleTo(shows ? 1 : 0, Seconds / 2);

    private Sequence ScaleParts(float scale) =>
        parts.Aggregate(new Sequence(thinkObj), (together, part) => together.Join(part.ScaleTo(scale, Seconds)));
}

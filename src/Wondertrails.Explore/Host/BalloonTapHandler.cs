namespace Wondertrails.Explore.Host;

/// <summary>Gives a balloon its colour, and bursts it when it is pressed.</summary>
public sealed class BalloonTapHandler : Component, IPressHandler
{
    public required Sprite[] allBalloons { get; init; }

    public required Action<Vector2> particleEffect { get; init; }

    public void OnPointerDown()
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.BALLOON_BURST);
        particleEffect(Position);
        Object.Destroy();
    }

    protected override void OnStart() =>
        Object.Get<SpriteRenderer>().Sprite = allBalloons[Chance.Range(0, allBalloons.Length)];
}

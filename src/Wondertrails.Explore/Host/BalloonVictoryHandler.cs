/*
 * Releases one balloon at once and another every tenth of a second, until the call after the
 * twentieth cancels the repetition.
 */
namespace Wondertrails.Explore.Host;

/// <summary>Lets a flight of balloons go from below the screen, for the child to pop.</summary>
public sealed class BalloonVictoryHandler : Component
{
    private const int MAX_BALLOON = 20;
    private const float ReleaseSeconds = 0.1f;

    private int balloonCount;

    public required Template<SceneObject> balloon { get; init; }

    protected override void OnStart() => Every(ReleaseSeconds, GenerateBalloon, firstDelay: 0);

    private void GenerateBalloon()
    {
        if (balloonCount >= MAX_BALLOON)
        {
            CancelCalls();
            return;
        }

        var (camWidth, camHeight) = (Camera.Main.Size.X / 2, Camera.Main.HalfHeight);
        // With a half-height of 7.68 this is -11.52, under the lower edge at -7.68, so balloons
        // rise into view.
        balloon.Instantiate().Position = new Vector2(Chance.Decorative(-camWidth, camWidth), -1.5f * camHeight);
        balloonCount++;
    }
}

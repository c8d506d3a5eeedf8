namespace Wondertrails.Explore.Host;

/// <summary>Removes a balloon that has been seen and has left the view.</summary>
public sealed class BalloonLifeTimeHandler : Component
{
    private bool inScene;

    protected override void OnStep()
    {
        var isVisible = Object.Get<SpriteRenderer>().Bounds.Overlaps(Camera.Main.Shown);
        if (inScene && !isVisible)
        {
            Object.Destroy();
        }

        inScene |= isVisible;
    }
}

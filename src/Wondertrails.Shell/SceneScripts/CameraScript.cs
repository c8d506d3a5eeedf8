namespace Wondertrails.Shell.SceneScripts;

/// <summary>Fits the main camera so that the whole of a sprite shows.</summary>
public sealed class CameraScript : Component
{
    public required SpriteRenderer mySprite { get; init; }

    protected override void OnStart() =>
        Camera.Main.HalfHeight = MathF.Max(mySprite.Bounds.Height, mySprite.Bounds.Width / Screen.Aspect) / 2;
}

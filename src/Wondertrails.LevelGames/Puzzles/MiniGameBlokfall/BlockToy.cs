/*
 * Builds the toy from sprites hung on one body object, so its head and wheels travel with the
 * body, and plays its waking when the grid is full.
 */
namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>The grid's frame: a toy on wheels that sleeps until it is whole, and then rolls forward.</summary>
public sealed class BlockToy
{
    private const float RollDistance = 4.6f;
    private const float RollSeconds = 1;

    private readonly SpriteRenderer head;
    private readonly SceneObject[] wheels;

    public BlockToy(SceneObject body, Vector2 size)
    {
        Object = body;
        wheels = Array.ConvertAll(
            Layout.Row(2, size.X * 0.6f, new Vector2(0, -size.Y / 2 - 0.25f)),
            at => body.AddSprite(Content.Sprite("Blokfall/Wheel"), at).Object);
        head = body.AddSprite(Content.Sprite("Blokfall/Asleep"), new Vector2(0, size.Y / 2 + 0.55f));
        var pixels = size * Sprite.PixelsPerUnit;
        body.AddSprite(Surfaces.Board(pixels.X, pixels.Y, Palette.Teal, Palette.Paper));
    }

    public SceneObject Object { get; }

    public void WakeUp(SceneObject[] pieces)
    {
        head.Sprite = Content.Sprite("Blokfall/Awake");
        head.Object.PunchScale(0.2f, 0.6f);
        Array.ForEach(wheels, wheel => wheel.RotateTo(-170, RollSeconds));
        // The pieces are not children of the body, so they are sent along with it. Each was
        // snapped to the body's own position, so one shared target X and one duration keep them in
        // their cells during the roll.
        foreach (var part in pieces.Append(Object))
        {
            part.MoveXTo(Object.Position.X + RollDistance, RollSeconds);
        }
    }
}

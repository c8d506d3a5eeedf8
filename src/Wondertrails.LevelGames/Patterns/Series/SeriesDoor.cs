namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>The gate whose two wings close over the board between two levels.</summary>
internal static class SeriesDoor
{
    /// <summary>Adds it, open, over a square whose side in the world is <paramref name="opening"/>.</summary>
    public static Animator Add(Scene scene, Vector2 at, float opening)
    {
        var frame = scene.Child("Door", at);
        frame.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        frame.Add(new ClipArea { Size = new Vector2(opening) });
        var wing = Content.Sprite("Series/Gate");
        var (left, right) = (frame.AddSprite(wing), frame.AddSprite(wing));
        right.FlipX = true;

        // The gate waits a moment, so that the child sees the finished board.
        var door = frame.Add(new Animator
        {
            DefaultState = "Open",
            ["Open"] = new Clip(1, _ => Part(1)),
            ["Closing"] = new Clip(2.2f, t => Part(1 - Ease.OutQuad(Keys.Between(t, 0.65f, 1)))),
            ["Opening"] = new Clip(0.5f, t => Part(Ease.OutQuad(t))),
        });
        door.AddTransition("Closing", () => door.GetBool(FindTheSeries.CloseDoor));
        door.AddTransition("Opening", () => !door.GetBool(FindTheSeries.CloseDoor), from: "Closing");
        return door;

        void Part(float share)
        {
            right.Object.LocalPosition = new Vector2(opening / 4 + share * opening / 2, 0);
            left.Object.LocalPosition = -right.Object.LocalPosition;
            left.IsEnabled = right.IsEnabled = share < 1;
        }
    }
}

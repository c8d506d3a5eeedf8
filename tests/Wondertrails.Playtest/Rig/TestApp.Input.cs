namespace Wondertrails.Playtest.Rig;

// Fingers and keys, through the same queue as the window's.
public sealed partial class TestApp
{
    /// <summary>Screen units a frame: a brisk stroke.</summary>
    private const float UsualSpeed = 40;

    /// <summary>The frames of a flick from one spot to the next, however far apart they are.</summary>
    private const int FlickFrames = 2;

    /// <summary>How long a brisk finger rests after a tap: just long enough for its click, so that the next tap is its own.</summary>
    private const float BriskTapSeconds = 0.12f;

    /// <summary>Raised when a gesture is well under way, before the finger lifts.</summary>
    public event Action? MidGesture;

    /// <summary>The game time at which the finger last lifted.</summary>
    public double LiftedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// Whether the finger moves as a child's who starts at once: each stroke a flick of a few frames, and a tap that
    /// waits no longer than its click.
    /// </summary>
    public bool IsBrisk { get; set; }

    /// <summary>Puts the finger down. A place off the screen fails, since no child could touch it.</summary>
    public void Press(Spot spot)
    {
        InputQueue.PointerDown(Reachable(spot));
        Step();
    }

    /// <summary>Moves the finger in a straight line, at so many screen units a frame.</summary>
    public void MoveTo(Spot spot, float speed = UsualSpeed)
    {
        var (from, to) = (Pointer.Position, Reachable(spot));
        var frames = IsBrisk ? FlickFrames : Math.Max((int)MathF.Ceiling(Vector2.Distance(from, to) / speed), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
            if (frame == (frames * 3 + 3) / 4 && Pointer.IsHeld)
            {
                MidGesture?.Invoke();
            }
        }
    }

    public void Release()
    {
        InputQueue.PointerUp(Pointer.Position);
        LiftedAt = Clock.Now;
        Step();
    }

    /// <summary>An instant tap: down and up within one frame.</summary>
    public void Tap(Spot spot)
    {
        InputQueue.PointerDown(Reachable(spot));
        InputQueue.PointerUp(spot.OnScreen);
        LiftedAt = Clock.Now;
        Step();
    }

    /// <summary>Taps, and waits for a click that is reported a moment after its press.</summary>
    public void TapAndWait(Spot spot)
    {
        Tap(spot);
        Wait(IsBrisk ? BriskTapSeconds : 0.2f);
    }

    /// <summary>Taps the active object of that name.</summary>
    public void Tap(string name) =>
        Tap(Director.FindNamed(name) ?? throw new PlaytestFailure($"there is no \"{name}\" in {SceneName}"));

    public void Drag(Spot from, Spot to, float speed = UsualSpeed) => Swipe([from, to], speed);

    /// <summary>Goes down on the first spot, through the others, and up on the last.</summary>
    public void Swipe(IEnumerable<Spot> path, float speed = UsualSpeed)
    {
        var spots = path.ToList();
        Press(spots[0]);
        spots[1..].ForEach(spot => MoveTo(spot, speed));
        Release();
    }

    public void Press(Key key)
    {
        InputQueue.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        InputQueue.Text(text);
        Step();
    }

    /// <summary>
    /// Drags the list that holds the target until the target is in the middle of its window, or near it.
    /// </summary>
    public void ScrollTo(SceneObject target)
    {
        const float longestStroke = 300;
        if (target.FindInParents<ScrollView>() is not { } list)
        {
            return;
        }

        Spot middle = list;
        for (var before = new Vector2(-1); Vector2.Distance(before, list.Offset) > 1;)
        {
            before = list.Offset;
            var way = middle.OnScreen - ((Spot)target).OnScreen;
            way *= new Vector2(list.MaxOffset.X > 0 ? 1 : 0, list.MaxOffset.Y > 0 ? 1 : 0);
            if (way.Length() < longestStroke / 3)
            {
                break;
            }

            // The finger rests before it lifts, so that the list does not coast.
            Press(middle);
            MoveTo(new Spot(middle.OnScreen + Vector2.Normalize(way) * MathF.Min(way.Length(), longestStroke)));
            Wait(0.4f);
            Release();
        }
    }

    private static Vector2 Reachable(Spot spot) => Screen.Shown.Contains(spot.OnScreen)
        ? spot.OnScreen
        : throw new PlaytestFailure($"{spot.OnScreen} is off the screen");
}

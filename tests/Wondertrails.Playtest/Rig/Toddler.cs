namespace Wondertrails.Playtest.Rig;

/// <summary>Random input: mashing, scribbles, drags off the screen, and the hint at any moment.</summary>
public sealed class Toddler(TestApp app, int seed)
{
    /// <summary>The corner with the back button, which a toddler who is to stay in a game must miss.</summary>
    private static readonly Rect WayOut = Rect.Around(Buttons.TopLeft, new Vector2(220));

    private readonly Random random = new(seed);

    /// <summary>Whether it also finds the back button and the back key.</summary>
    public bool Roams { get; init; }

    /// <summary>Plays for a while, or for as long as the condition holds, and ends with the finger up.</summary>
    public void Play(float seconds, Func<bool>? goesOn = null)
    {
        var end = Clock.Now + seconds;
        while (Clock.Now < end && (goesOn?.Invoke() ?? true))
        {
            Gesture();
            app.Wait(random.Next(4) == 0 ? random.NextSingle() : 0);
        }
    }

    private void Gesture()
    {
        switch (random.Next(12))
        {
            case 0:
                app.Tap(new Spot(Buttons.TopRight));
                break;
            case 1:
                var spot = Somewhere();
                for (var taps = random.Next(2, 6); taps > 0; taps--)
                {
                    app.Tap(spot);
                    app.Wait(random.NextSingle() * 0.12f);
                }

                break;
            case 2:
                app.Press(Somewhere());
                InputQueue.PointerUp(Vectors.AtAngle(random.Next(360)) * Screen.Width);
                app.Step();
                break;
            case 3 when Roams && random.Next(6) == 0:
                app.Press(Key.Escape);
                break;
            case < 8:
                app.Tap(Somewhere());
                break;
            default:
                app.Swipe(Enumerable.Range(0, random.Next(2, 5)).Select(_ => Somewhere()), speed: random.Next(20, 400));
                break;
        }
    }

    /// <summary>Mostly something that can be touched; otherwise anywhere.</summary>
    private Spot Somewhere()
    {
        Component[] targets = [.. Director.FindAll<Collider>(), .. Director.FindAll<Button>()];
        while (true)
        {
            var point = targets.Length > 0 && random.Next(3) > 0
                ? ((Spot)targets[random.Next(targets.Length)]).OnScreen
                : (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size;
            if (Screen.Bounds.Contains(point) && (Roams || !WayOut.Contains(point)))
            {
                return new Spot(point);
            }
        }
    }
}

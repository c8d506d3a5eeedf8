namespace Wondertrails.Playtest.Roaming;

/// <summary>Plays a game up to an awkward moment, and leaves it just then.</summary>
internal sealed class Exits(TestApp app, Random random)
{
    /// <summary>Longer than any celebration and the building of the level after it.</summary>
    private const float VictorySeconds = 6;

    /// <summary>Runs something until a moment comes, and drops it there with the finger wherever it is.</summary>
    public void Interrupt(Action activity, Func<bool> moment)
    {
        app.Stepped += Watch;
        try
        {
            activity();
        }
        catch (OperationCanceledException)
        {
            // The moment has come.
        }
        finally
        {
            app.Stepped -= Watch;
        }

        void Watch() => new CancellationToken(canceled: moment()).ThrowIfCancellationRequested();
    }

    public void Interrupt(Action activity, float withinSeconds)
    {
        var due = Clock.Now + random.NextSingle() * withinSeconds;
        Interrupt(activity, () => Clock.Now >= due);
    }

    /// <summary>Plays up to one of the moments, and says which.</summary>
    public string PlayUpToAMoment(Player player)
    {
        switch (random.Next(6))
        {
            case 0:
                Linger(2);
                return "while it sets up";
            case 1:
                var heldFrames = random.Next(1, 30);
                Interrupt(player.WinLevel, () => Pointer.IsHeld && --heldFrames <= 0);
                return "in mid-drag";
            case 2:
                Interrupt(player.WinLevel, withinSeconds: 6);
                app.Release();
                app.Tap(new Spot(Buttons.TopRight));
                Linger(2);
                return "in mid-hint";
            case 3:
                new Toddler(app, random.Next()).Play(random.Next(15));
                return "after random input";
            default:
                player.WinLevel();
                Linger(VictorySeconds);
                return "after a win";
        }
    }

    /// <summary>Asks to go back, and goes on touching while the doors close.</summary>
    public void Leave()
    {
        if (Pointer.IsHeld || random.Next(2) == 0)
        {
            app.Press(Key.Escape);
        }
        else
        {
            app.Tap(new Spot(Buttons.TopLeft));
        }

        Linger(Pointer.IsHeld ? 4 : 0.3f);
        app.Release();
        new Toddler(app, random.Next()) { Roams = true }.Play(random.Next(2) * random.Next(5));
    }

    /// <summary>
    /// Back to the landing screen as a child goes, by the button in the corner, once a parent has helped.
    /// </summary>
    public void TapBackToLanding()
    {
        const int MostTaps = 60;
        for (var taps = 0; ; taps++)
        {
            app.Wait(2);
            app.WaitUntil(() => !TransitionControl.Instance.isInTransition, "the doors to clear");
            app.CloseOverlays();
            if (app.SceneName == SceneNames.Landing)
            {
                return;
            }

            PlaytestFailure.Unless(taps < MostTaps, $"the corner button does not lead out of {app.SceneName}");
            app.Tap(new Spot(Buttons.TopLeft));
        }
    }

    public void Linger(float mostSeconds) => app.Wait(random.NextSingle() * mostSeconds);
}

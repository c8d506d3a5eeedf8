/*
 * Builds a shuffled array of trips through the app, as delegates that drive the one shared app
 * when they are invoked. A trip sets Doing before it touches the app, so a failure on the way can
 * be reported with what was going on. Trips into games work through a Player and leave by the
 * exits; the others take a road to some screen and let a Toddler loose there through Romp. Choices
 * come from one Random, shared with the exits, so an added or moved draw changes those after it.
 */
using Wondertrails.Explore.Menu;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Playtest.Roaming;

/// <summary>
/// The trips from the landing screen that, between them, reach all of the app. Chance alone would not.
/// </summary>
internal sealed class Outings(TestApp app, Random random)
{
    private readonly Exits exits = new(app, random);

    /// <summary>What is being done, for the report of a failure.</summary>
    public string Doing { get; private set; } = "starting";

    /// <summary>Every outing, in a new order.</summary>
    public Action[] Deal()
    {
        // An outing listed twice is dealt twice, which gives it double weight.
        Action[] others = [PlayAll, PlayAll, DailyPath, DailyPath, ExploreDaily, Feedback, Badges, Wander, Wander];
        // The spreads run their queries here, so the one-in-eight draw for HalfWayTo is made anew
        // per deal, while levels and wins are drawn when an outing runs.
        Action[] outings =
        [
            .. others,
            .. Roster.Players.Select(player => (Action)(() => Game(player))),
            .. Roster.Players.Where(_ => random.Next(8) == 0).Select(player => (Action)(() => HalfWayTo(player))),
            .. new[] { "Privacy policy", "Rate us", "Free workbook" }.Select(button => (Action)(() => Parents(button))),
            () => Parents("Rate us", pastTheGate: "Rate"),
        ];
        random.Shuffle(outings);
        return outings;
    }

    /// <summary>Ends an outing, by the key or by the buttons.</summary>
    public void ComeBack()
    {
        if (random.Next(2) == 0)
        {
            app.BackOutToLanding();
        }
        else
        {
            exits.TapBackToLanding();
        }
    }

    /// <summary>
    /// A player that can pick gets its last level one time in three, and otherwise an even draw
    /// from 1 to Levels. With 6 levels the last one comes up 1/3 + 2/3 × 1/6 = 4/9 of the time.
    /// </summary>
    private void Game(Player player)
    {
        // The last level ends in the hand-over to another game.
        var level = !player.CanPickLevel ? 1 : random.Next(3) == 0 ? player.Levels : 1 + random.Next(player.Levels);
        Doing = $"playing {player.Name} at level {level}";
        player.Open(app, level);
        // The old text stays in Doing until PlayUpToAMoment returns, so a failure during play is
        // reported without a way of leaving.
        Doing += $" and leaving {exits.PlayUpToAMoment(player)}";
        exits.Leave();
        player.LetGo();
    }

    private void HalfWayTo(Player player)
    {
        Doing = $"turning back on the way to {player.Name}";
        exits.Interrupt(() => player.Open(app), withinSeconds: 15);
        exits.Leave();
        player.LetGo();
    }

    private void PlayAll()
    {
        Doing = "playing all games";
        app.GoToGrid();
        app.Tap("All games");
        PlayWhateverComes(wins: random.Next(1, 6));
    }

    private void DailyPath()
    {
        Doing = "walking the daily path";
        // Next(2) gives 0 or 1, so the path is walked on the same day or the next. The days add up
        // over the outings.
        app.Setup.Device.Now += TimeSpan.FromDays(random.Next(2));
        app.GoToHome();
        app.Tap("Daily path");
        app.WaitForScene(SceneNames.DailyPath);
        // With no stop open to a tap, the outing ends here, still on the path.
        if (Array.Find(Director.FindAll<DailyStop>(), stop => stop.Button.IsInteractable) is { } next)
        {
            app.Tap(next.Button);
            PlayWhateverComes(wins: random.Next(1, 3));
        }
    }

    private void PlayWhateverComes(int wins)
    {
        for (; wins > 0; wins--)
        {
            var players = Roster.Players;
            players.ForEach(player => player.Join(app));
            Player? ready = null;
            // The players are asked on one step in 30. If the daily path shows first, ready stays
            // null, the round passes without a win, and the rounds left run out in the same way.
            app.WaitUntil(
                () => app.SceneName == SceneNames.DailyPath
                    || (Clock.Step % 30 == 0 && (ready = players.Find(one => one.IsInGame && one.IsReady)) is not null),
                "a game to take input");
            ready?.WinLevel();
            app.Wait(0.1f);
        }

        exits.Linger(6);
        exits.Leave();
    }

    private void ExploreDaily() => Romp("on the explore games of the day", () =>
    {
        app.GoToExploreHome();
        app.Tap("Today");
        app.WaitForExploreScene(ScenesHandler.DAILY_ACTIVITIES_SCENE);
    });

    private void Feedback() => Romp("on the feedback form", () =>
    {
        app.GoToExploreHome();
        app.Choose("Mail");
        app.Settle();
        app.Tap("Your message");
        app.Type("More tractors");
    });

    private void Badges() => Romp("on the badges", () => app.Choose("Trophy"));

    // The roaming copy has a store page and an address, so a parent who passes the gate goes there.
    private void Parents(string button, string? pastTheGate = null) => Romp($"on \"{button}\"", () =>
    {
        app.GoToSettings();
        app.Choose(button);
        if (pastTheGate is not null)
        {
            app.Choose(pastTheGate);
            app.PassGate();
        }
    });

    private void Wander() => Romp("anywhere", app.GoToHome, mostSeconds: 180);

    /// <summary>
    /// The upper bound is exclusive and 0 is possible, so the default gives 0 to 29 seconds of
    /// play.
    /// </summary>
    private void Romp(string where, Action road, int mostSeconds = 30)
    {
        Doing = $"letting the toddler loose {where}";
        road();
        new Toddler(app, random.Next()) { Roams = true }.Play(random.Next(mostSeconds));
    }
}

namespace Wondertrails.Playtest.Commands;

/// <summary>Wins every level of a game in one sitting, after a wrong move on each.</summary>
internal static class Play
{
    private const float VerdictSeconds = 1.5f;

    public static Outcome Run(Player player, int seed)
    {
        var won = 0;
        var failure = Outcome.Attempt(() =>
        {
            using var app = TestApp.Start(seed);
            player.Open(app);
            for (; won < player.Levels; won++)
            {
                player.WaitUntilReady();
                player.CheckLevel(won + 1);
                var (progress, wins) = (player.Progress, player.Wins);
                player.MakeWrongMove();
                app.Wait(VerdictSeconds);
                PlaytestFailure.Unless(player.Progress <= progress && player.Wins == wins, "a wrong move counted");
                player.WinLevel();
                app.WaitUntil(() => !player.IsInGame || !player.IsReady, "the input to close after the win");
            }

            player.CheckEnding();
            app.Wait(10);
        });
        return new Outcome($"won {won} of {player.Levels}", failure);
    }
}

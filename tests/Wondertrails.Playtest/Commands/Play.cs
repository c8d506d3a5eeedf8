namespace Wondertrails.Playtest.Commands;

/// <summary>Wins every level of a game in one sitting, after a wrong move on each.</summary>
/// <remarks>Each spoken instruction must be heard whole, and the first level must have one.</remarks>
internal static class Play
{
    private const float VerdictSeconds = 1.5f;

    /// <summary>The voice lines heard, cut and dropped over every game played so far.</summary>
    public static (int Heard, int Cut, int Dropped) Lines { get; private set; }

    public static Outcome Run(Player player, int seed)
    {
        var won = 0;
        TestApp? played = null;
        var failure = Outcome.Attempt(() =>
        {
            using var app = played = TestApp.Start(seed);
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
                PlaytestFailure.Unless(app.InstructionsHeard > 0, $"no instruction was heard in level {won + 1}");
                CheckInstructions(app, won + 1);
            }

            player.CheckEnding();
            app.Wait(10);
            CheckInstructions(app, won);
        });
        var (heard, cut, dropped) =
            played is null ? (0, 0, 0) : (played.LinesHeard, played.LinesCut, played.Dropped.Count);
        Lines = (Lines.Heard + heard, Lines.Cut + cut, Lines.Dropped + dropped);
        return new Outcome($"won {won} of {player.Levels}, voice lines cut {cut}, dropped {dropped}", failure);
    }

    private static void CheckInstructions(TestApp app, int level)
    {
        foreach (var (name, kind) in app.Cut)
        {
            PlaytestFailure.Unless(kind != SoundKind.Instruction, $"the instruction {name} was cut by level {level}");
        }

        foreach (var (name, kind) in app.Dropped)
        {
            PlaytestFailure.Unless(
                kind != SoundKind.Instruction, $"the instruction {name} never sounded, by level {level}");
        }
    }
}

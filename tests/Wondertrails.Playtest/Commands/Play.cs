namespace Wondertrails.Playtest.Commands;

/// <summary>Wins every level of a game in one sitting, after a wrong move on each.</summary>
/// <remarks>
/// Each spoken instruction must be heard whole, and the first level of a sitting must have one: also that of a second
/// sitting, which a game that keeps its level resumes in the middle. Every game must answer each wrong move with a
/// refusal sound at once.
/// </remarks>
internal static class Play
{
    private const float VerdictSeconds = 1.5f;

    /// <summary>
    /// How soon after the finger lifts a wrong move must be answered: a child links no later sound to it. A bead that
    /// slides to its place for half a second and springs back is answered as it springs.
    /// </summary>
    private const float AnswerSeconds = 0.6f;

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
                MakeWrongMove(player, app);
                PlaytestFailure.Unless(player.Progress <= progress && player.Wins == wins, "a wrong move counted");
                WinLevel(player, app, won + 1);
            }

            player.CheckEnding();
            app.Wait(10);
            CheckInstructions(app, won);
        });
        var (cut, dropped) = Count(played);
        (int Level, string? Failure, int Cut, int Dropped)? resumed =
            failure is null && player.LevelKey is { } key ? Resume(player, key, seed) : null;
        var summary = resumed is null ? "" : $", resumed at level {resumed.Value.Level}";
        (cut, dropped) = (cut + (resumed?.Cut ?? 0), dropped + (resumed?.Dropped ?? 0));
        return new Outcome(
            $"won {won} of {player.Levels}{summary}, voice lines cut {cut}, dropped {dropped}",
            failure ?? resumed?.Failure);
    }

    /// <summary>A second sitting, in which the game opens at the middle level that it kept from the first.</summary>
    private static (int Level, string? Failure, int Cut, int Dropped) Resume(Player player, string key, int seed)
    {
        var level = (player.Levels + 1) / 2;
        TestApp? played = null;
        var failure = Outcome.Attempt(() =>
        {
            using var app = played = TestApp.Start(seed);
            Preferences.SetInt(key, level);
            player.LetGo();
            player.Open(app, level);
            player.WaitUntilReady();
            player.CheckLevel(level);
            WinLevel(player, app, level);
        });
        var (cut, dropped) = Count(played);
        return (level, failure, cut, dropped);
    }

    private static void WinLevel(Player player, TestApp app, int level)
    {
        player.WinLevel();
        app.WaitUntil(() => !player.IsInGame || !player.IsReady, "the input to close after the win");
        PlaytestFailure.Unless(app.InstructionsHeard > 0, $"no instruction was heard in level {level}");
        CheckInstructions(app, level);
    }

    /// <summary>
    /// Makes a wrong move, which a refusal must answer if it is one to refuse, and at once another, as a child does who
    /// starts before the game has had its say; then waits for the verdict.
    /// </summary>
    private static void MakeWrongMove(Player player, TestApp app)
    {
        var (heard, isRefusable) = (app.Started.Count, player.IsWrongMoveRefusable);
        player.MakeWrongMove();
        var until = Clock.Now + AnswerSeconds;
        (string Name, SoundKind Kind, double At) Answer() => app.Started.Skip(heard).FirstOrDefault(IsRefusal);
        while (Answer().Name is null && Clock.Now <= until)
        {
            app.Step();
        }

        var answer = Answer();
        PlaytestFailure.Unless(
            !isRefusable || answer.Name is not null,
            $"a wrong move was not refused aloud within {AnswerSeconds} s of the finger lifting");
        if (player.IsInGame && player.IsReady)
        {
            TryAgain(player);
        }

        app.Wait(VerdictSeconds);
    }

    /// <summary>The next wrong move, where there is one left: some games grey a wrong pick, and have no other.</summary>
    private static void TryAgain(Player player)
    {
        try
        {
            player.MakeWrongMove();
        }
        catch (InvalidOperationException)
        {
        }
    }

    /// <summary>
    /// A sound that says no: the shell's wrong sounds, or a game's own. A tap, a praise or a try-again line that waits
    /// for the voice does not answer a wrong move.
    /// </summary>
    private static bool IsRefusal((string Name, SoundKind Kind, double At) sound) =>
        sound.Kind == SoundKind.Effect && sound.Name.Contains("wrong", StringComparison.OrdinalIgnoreCase);

    /// <summary>Adds a sitting's voice lines to <see cref="Lines"/>, and returns those cut and dropped.</summary>
    private static (int Cut, int Dropped) Count(TestApp? played)
    {
        var (heard, cut, dropped) =
            played is null ? (0, 0, 0) : (played.LinesHeard, played.LinesCut, played.Dropped.Count);
        Lines = (Lines.Heard + heard, Lines.Cut + cut, Lines.Dropped + dropped);
        return (cut, dropped);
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

using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Puzzles.Pieces;

/// <summary>The flow of a game in which each piece of a tray is dragged to its own place on a board.</summary>
public abstract class PiecePuzzle : HintedGame
{
    /// <summary>The waits of the flow, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the scene's start until the first board is called.</summary>
        public const float Opening = 0.8f;

        /// <summary>From the robot's cue until the pieces are dealt.</summary>
        public const float Entrance = 1.1f;

        /// <summary>From the deal until the hint is offered.</summary>
        public const float Dealing = 1.1f;

        /// <summary>From the win until the board is cleared.</summary>
        public const float Admiring = 2;

        /// <summary>From then until the robot leaves.</summary>
        public const float Clearing = 0.5f;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 1.2f;

        /// <summary>How long the finished picture fades before its pieces go.</summary>
        public const float Fading = 0.3f;
    }

    private int count;

    public required PuzzleTable Table { get; init; }

    /// <summary>The pieces of the level that stands, each of which knows its target.</summary>
    public IReadOnlyList<PatternPiece> AllPatterns { get; private set; } = [];

    /// <summary>Whether the level has appeared in full and is not yet won.</summary>
    public bool IsPlaying { get; private set; }

    protected override bool StoresLevelAtStart => false;

    protected override void Begin() => After(Pace.Opening, () => StartRoutine(LevelGenrater()));

    /// <summary>Shows the board of <see cref="SteppedGame.Level"/>, and makes its targets and pieces.</summary>
    protected abstract PatternPiece[] BuildLevel();

    /// <summary>Shows off the board when its last piece is in.</summary>
    protected abstract void ShowFinished();

    /// <summary>Goes on to another game, after the last level or in a play-all run.</summary>
    protected abstract void Leave(bool isPlayAll);

    protected override Routine AniamtionOfTutorial()
    {
        var piece = AllPatterns.First(piece => !piece.isGameDone);
        return hand.Slide(piece.Home - new Vector2(0, 0.5f), piece.matchingObj.HandSpot);
    }

    private Routine LevelGenrater()
    {
        ShowLevelNumber();
        Table.ShowTray(true);
        CueRobot("StartAnim");
        yield return Wait.Seconds(Pace.Entrance);

        (AllPatterns, count) = (BuildLevel(), 0);
        foreach (var piece in AllPatterns)
        {
            piece.OnMatch += OnMatch;
            piece.OnMiss += () => Table.ObjectAnim.SetTrigger("Wrong");
        }

        Table.Deal(AllPatterns);
        yield return Wait.Seconds(Pace.Dealing);

        // Pieces can be moved as soon as they show, so a quick child may have finished already.
        IsPlaying = count < AllPatterns.Count;
        if (IsPlaying)
        {
            OfferHelp();
        }
    }

    private void OnMatch(PatternPiece piece)
    {
        Effects.StarBurst(piece.Position, PuzzleTable.Zoom);
        var isLast = ++count == AllPatterns.Count;
        Table.ObjectAnim.SetTrigger(isLast ? "Win" : "Right");
        if (isLast)
        {
            PuzzleDone();
        }
    }

    private void PuzzleDone()
    {
        IsPlaying = false;
        RecordWin();
        Table.ShowTray(false);
        ShowFinished();
        StartRoutine(SetupLevelCoroutine());
    }

    private Routine SetupLevelCoroutine()
    {
        yield return Wait.Seconds(Pace.Admiring);
        EndCelebration();
        StartRoutine(ClearMiniGame());
        yield return Wait.Seconds(Pace.Clearing);
        CueRobot("Exit");
        yield return Wait.Seconds(Pace.Leaving);

        Level++;
        if (IsPastLastLevel || IsPlayAllDue)
        {
            Leave(isPlayAll: !IsPastLastLevel);
        }
        else
        {
            SaveLevel();
            StartRoutine(LevelGenrater());
        }
    }

    private Routine ClearMiniGame()
    {
        Table.m_ImageAnimation.Disappear();
        yield return Wait.Seconds(Pace.Fading);
        Table.Clear(AllPatterns);
        AllPatterns = [];
    }

    private void CueRobot(string trigger)
    {
        Table.ObjectAnim.SetTrigger(trigger);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
    }
}

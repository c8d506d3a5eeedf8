namespace Wondertrails.Playtest.Players;

/// <summary>
/// Plays one game through the pointer alone. It may read the scene to find the answer, but calls nothing in the game.
/// </summary>
public abstract class Player
{
    private const int MostMoves = 500;

    /// <summary>The game's scene or variant name.</summary>
    public abstract string Name { get; }

    /// <summary>How many levels, or rounds, there are to win.</summary>
    public abstract int Levels { get; }

    /// <summary>Whether the game is on the screen.</summary>
    public abstract bool IsInGame { get; }

    /// <summary>Whether the game waits for a move. It is false from a win until the next level stands.</summary>
    public abstract bool IsReady { get; }

    /// <summary>How much of this level is solved, in any measure that a right move raises.</summary>
    public abstract int Progress { get; }

    /// <summary>How many levels have been won since the app started.</summary>
    public abstract int Wins { get; }

    /// <summary>Whether <see cref="Open"/> can go to any level, or always begins at the first.</summary>
    public virtual bool CanPickLevel => false;

    /// <summary>Whether the next wrong move is one that a game could answer: not a tap on a picture that is no button.</summary>
    public virtual bool IsWrongMoveRefusable => true;

    /// <summary>The key under which the game keeps the child's level from one sitting to the next, if it keeps one.</summary>
    public virtual string? LevelKey => null;

    /// <summary>The level whose win is pictured as the victory.</summary>
    public virtual int VictoryLevel => (Levels + 1) / 2;

    protected TestApp App { get; private set; } = null!;

    /// <summary>Whether the move to make is one at once after a right one: see <see cref="MakeMoveAtOnce"/>.</summary>
    protected bool IsInAHurry { get; private set; }

    /// <summary>Whether the wrong move to make is a quick one: see <see cref="MakeWrongMoveAtOnce"/>.</summary>
    protected bool IsQuick { get; private set; }

    /// <summary>Taps its way from the splash screen into the game.</summary>
    public void Open(TestApp app, int level = 1)
    {
        App = app;
        TapIntoGame(level);
    }

    /// <summary>Starts the app, taps into the game and waits until it takes input.</summary>
    public TestApp Start(int level = 1, int seed = 1)
    {
        Open(TestApp.Start(seed), level);
        WaitUntilReady();
        return App;
    }

    /// <summary>Takes over in a game that something else has opened.</summary>
    public void Join(TestApp app) => App = app;

    /// <summary>Forgets the game it last played, whose scene may be long gone.</summary>
    public virtual void LetGo()
    {
    }

    /// <summary>Makes one move towards the solution from whatever state the level is in.</summary>
    public abstract void MakeMove();

    /// <summary>
    /// Makes the next move without waiting for the game or the voice, by what looks ready rather than by what the game
    /// says that it takes. It answers false, and makes none, where the player finds nothing that looks ready.
    /// </summary>
    public bool MakeMoveAtOnce()
    {
        Glance();
        IsInAHurry = true;
        try
        {
            MakeMove();
            return true;
        }
        catch (Exception nothing) when (nothing is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // The piece that it needs is still on its way.
            return false;
        }
        finally
        {
            IsInAHurry = false;
        }
    }

    /// <summary>Looks over the screen for a frame, as an eye does, to tell what stands still from what moves.</summary>
    protected virtual void Glance()
    {
    }

    /// <summary>Makes one move, on a fresh level, that must not count.</summary>
    public abstract void MakeWrongMove();

    /// <summary>
    /// Makes a wrong move as a child does who starts the moment the game lets it: without waiting for the voice, and
    /// with a flick or a quick tap rather than a gesture at the usual pace.
    /// </summary>
    public void MakeWrongMoveAtOnce()
    {
        (IsQuick, App.IsBrisk) = (true, true);
        try
        {
            MakeWrongMove();
        }
        finally
        {
            (IsQuick, App.IsBrisk) = (false, false);
        }
    }

    /// <summary>Fails unless the game says that it is at this level.</summary>
    public virtual void CheckLevel(int level)
    {
    }

    /// <summary>Fails unless the game ends as it should after its last level.</summary>
    public virtual void CheckEnding()
    {
    }

    /// <summary>Waits from the winning move until the celebration begins, if that is not at once.</summary>
    public virtual void WaitForVictory()
    {
    }

    /// <summary>The seconds spent waiting for the game to take a move, between moves or within one.</summary>
    public double SecondsHeld { get; private set; }

    public void WaitUntilReady() => WaitForGame(() => IsInGame && IsReady, $"{Name} to take input");

    /// <summary>Waits for the game, which holds the finger back until then, and counts it in <see cref="SecondsHeld"/>.</summary>
    protected void WaitForGame(Func<bool> condition, string what)
    {
        var from = Clock.Now;
        App.WaitUntil(condition, what);
        SecondsHeld += Clock.Now - from;
    }

    /// <summary>Makes moves until the level is won.</summary>
    public void WinLevel()
    {
        var before = Wins;
        for (var moves = 0; moves < MostMoves; moves++)
        {
            App.WaitUntil(() => Wins > before || (IsInGame && IsReady), $"{Name} to take input");
            if (Wins > before)
            {
                return;
            }

            MakeMove();
            App.Step();
        }

        throw new PlaytestFailure($"{MostMoves} moves did not win the level");
    }

    protected abstract void TapIntoGame(int level);
}

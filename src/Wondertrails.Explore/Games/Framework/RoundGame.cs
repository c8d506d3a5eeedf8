namespace Wondertrails.Explore.Games.Framework;

/// <summary>Three rounds, each dealt afresh, laid out, solved piece by piece and cleared away.</summary>
public abstract class RoundGame : DraggingGame
{
    public const int Rounds = 3;

    private const float ExitDelay = 2;
    private const float LeaveDelay = 3;

    private int mainlevelNum;
    private int anscount;

    /// <summary>The pictures of a round, and so the right answers that finish it.</summary>
    public abstract int noOfObj { get; }

    /// <summary>A round's pictures are of one of these. Without any, they come from the whole catalogue.</summary>
    public required string[] catarray { get; init; }

    /// <summary>A round is set in one of these.</summary>
    public required Backdrop[] bgname { get; init; }

    /// <summary>The seconds from the start of a round to its instruction, until which its pieces take no touch.</summary>
    protected abstract float InstructionDelay { get; }

    protected override void OnStart() => SetGame();

    /// <summary>Makes the round's pieces and brings them in.</summary>
    protected abstract void createObjects(List<Sprite> allObjectSprite);

    /// <summary>The round's instruction, by its name in the sound table.</summary>
    protected abstract string Instruction { get; }

    /// <summary>Whether a picture of the catalogue may be dealt to this game. Only those that suit are drawn.</summary>
    protected virtual bool Suits(Img picture) => true;

    /// <summary>Clears the finished round away; the next begins when the tween ends.</summary>
    protected abstract Tween Exit();

    protected void CountRightAnswer()
    {
        if (++anscount == noOfObj)
        {
            Log.Info("GAME OVER");
            anscount = 0;
            After(ExitDelay, () => Exit().Then(SetGame));
        }
    }

    private void SetGame()
    {
        if (mainlevelNum == Rounds)
        {
            Log.Info("BACK TO GAME SELECTION");
            Celebrate(LeaveDelay);
            return;
        }

        mainlevelNum++;
        RemoveAll_();
        ShowBackdrop(bgname[Chance.Range(0, bgname.Length)]);
        var category = catarray.ElementAtOrDefault(Chance.Range(0, catarray.Length));
        if (Deal.Unmistakable(() => DataProvider.Instance.GetImagesWhere(noOfObj, category, Suits)) is not { } pictures)
        {
            LeaveForLackOf(category ?? "anything");
            return;
        }

        AwaitInstruction();
        createObjects(pictures);
        List<Piece> held = [.. Made.Where(piece => piece.Collider.IsEnabled)];
        held.SetTouchable(false);
        WhenTold(() => held.SetTouchable(true));
        After(InstructionDelay, () => Instruct(Instruction));
    }
}

namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>The flow of a game that is won with lines: the board comes, the lines are counted, it goes.</summary>
public abstract class LineGame<TDrawer> : HintedMinigame
    where TDrawer : LineDrawer
{
    private const float AppearSeconds = 2;

    private bool isLoad = true;

    public required AppearOneByOne appearAnim { get; init; }

    /// <summary>The host who brings the board in and takes it away.</summary>
    public required Animator ObjectAnim { get; init; }

    public required TDrawer Lines { get; init; }

    /// <summary>The right lines of this level.</summary>
    public int currSolved { get; private set; }

    /// <summary>For a hand that passes under the pins, and so leaves them in sight.</summary>
    protected static Vector2 Lowered => new(0, -0.5f);

    protected abstract LineMatchingPace Pace { get; }

    protected abstract int LinesToWin { get; }

    protected override void OnCreate()
    {
        ObjectAnim.Object.IsActive = false;
        base.OnCreate();
    }

    protected override Routine SetupLevelCoroutine()
    {
        currSolved = 0;
        if (isLoad || !Pace.OpensOnce)
        {
            yield return Wait.Seconds(Pace.Opening);
            isLoad = false;
        }

        ObjectAnim.Object.IsActive = true;
        BringBoardIn();
        yield return Wait.Seconds(Pace.Entrance);
        DressLevel();
        appearAnim.Appear(isAudio: true);
        yield return Wait.Seconds(AppearSeconds);

        // Where lines are taken while the pictures appear, a quick child may have won by now.
        if (currSolved < LinesToWin)
        {
            IsAnimationDone = true;
            OfferHelp();
        }
    }

    protected override Routine LevelCompleteCoroutine()
    {
        yield return Wait.Seconds(Pace.Admiring);
        appearAnim.DisappearArrow();
        Lines.ClearLine();
        yield return Wait.Seconds(Pace.Clearing);
        VictoryHandler.Instance?.RemoveVictoryEffects();
        ObjectAnim.SetTrigger("Exit");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        yield return Wait.Seconds(Pace.Leaving);
        NextLevel();
    }

    protected virtual void BringBoardIn() => ObjectAnim.SetTrigger("StartAnim");

    /// <summary>Gives the pieces the current level's pictures.</summary>
    protected abstract void DressLevel();

    protected void CountRightLine()
    {
        if (++currSolved < LinesToWin)
        {
            ObjectAnim.SetTrigger("Right");
            return;
        }

        ObjectAnim.SetTrigger("Win");
        hand.Withdraw();
        LevelComplete();
    }

    protected void ShakeHead()
    {
        // Between levels it would call the host back in the middle of leaving.
        if (IsAnimationDone)
        {
            ObjectAnim.SetTrigger("Wrong");
        }
    }
}

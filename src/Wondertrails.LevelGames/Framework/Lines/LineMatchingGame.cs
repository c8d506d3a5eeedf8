namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>A game in which the child draws a line from each picture of one set to its partner in the other.</summary>
public abstract class LineMatchingGame : MinigameBase
{
    private const float EntranceSeconds = 1.1f;
    private const float AppearSeconds = 2;

    private Connectable[] firstSet = [];
    private Connectable[] secondSet = [];

    public required AppearOneByOne appearAnim { get; init; }

    /// <summary>The host who brings the board in and takes it away.</summary>
    public required Animator ObjectAnim { get; init; }

    public required LineConnector Lines { get; init; }

    public required HintHand hand { get; init; }

    /// <summary>The right lines of this level.</summary>
    public int currSolved { get; private set; }

    protected abstract LineMatchingPace Pace { get; }

    protected abstract VoiceOver Instruction { get; }

    protected abstract TutorialFlag TutorialFlag { get; }

    protected override void OnCreate()
    {
        ObjectAnim.Object.IsActive = false;
        LineConnector.OnLineConnect += OnLineConnect;
        Lines.Refused += () => ObjectAnim.SetTrigger("Wrong");
        hand.Hint.Clicked += OnClickHint;
        hand.Dismissed += TutorialFlag.Clear;
    }

    protected override void OnDestroy() => LineConnector.OnLineConnect -= OnLineConnect;

    protected override Routine SetupLevelCoroutine()
    {
        currSolved = 0;
        yield return Wait.Seconds(Pace.Opening);
        BringBoardIn();
        yield return Wait.Seconds(EntranceSeconds);
        DressLevel();
        appearAnim.Appear(isAudio: true);
        yield return Wait.Seconds(AppearSeconds);
        IsAnimationDone = true;
        hand.Offer();
        if (CurrLvl == 1)
        {
            hand.ShowTutorial(AniamtionOfTutorial());
            TutorialFlag.Store();
            AudioManager.Instance.PlayOneShot(Instruction);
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

    protected virtual void BringBoardIn()
    {
        ObjectAnim.Object.IsActive = true;
        ObjectAnim.SetTrigger("StartAnim");
    }

    /// <summary>Gives the pieces the current level's pictures, by calling <see cref="Dress"/>.</summary>
    protected abstract void DressLevel();

    /// <summary>Where on a piece the hand starts or ends.</summary>
    protected virtual Vector2 HintPoint(Connectable piece) => piece.Position;

    /// <summary>Piece i of the first set shows picture i; piece j of the second, partner connectionIds[j].</summary>
    protected void Dress(Connectable[] first, Connectable[] second, int[] connectionIds, Sprite[] pictures, Sprite[] partners)
    {
        (firstSet, secondSet) = (first, second);
        for (var i = 0; i < connectionIds.Length; i++)
        {
            Show(first[i], pictures[i], i, Array.IndexOf(connectionIds, i));
            Show(second[i], partners[connectionIds[i]], i, connectionIds[i]);
        }

        static void Show(Connectable piece, Sprite picture, int index, int partner)
        {
            piece.spriteRenderer.Sprite = picture;
            piece.Setup(index, partner, connectionCount: 1);
            piece.Collider.IsEnabled = true;
        }
    }

    private void OnLineConnect()
    {
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        if (++currSolved < firstSet.Length)
        {
            ObjectAnim.SetTrigger("Right");
            return;
        }

        ObjectAnim.SetTrigger("Win");
        hand.Withdraw();
        LevelComplete();
    }

    private void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        hand.Show(AniamtionOfTutorial());
        AudioManager.Instance.PlayOneShot(Instruction);
    }

    private Routine AniamtionOfTutorial()
    {
        var open = firstSet.Last(piece => !piece.IsConnected);
        return hand.Slide(HintPoint(open), HintPoint(secondSet[open.ConnectionId]));
    }
}

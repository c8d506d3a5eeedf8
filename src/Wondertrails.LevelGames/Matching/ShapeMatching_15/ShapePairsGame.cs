using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>The child drags each half of a twin lolly down to the half that has the same shapes.</summary>
public sealed class ShapePairsGame : HintedGame
{
    private const float EntranceSeconds = 1.2f;
    private const float PopSeconds = 0.35f;
    private const float AdmireSeconds = 3;

    private ShapePairSlotScript[] sticks = [];

    public required Animator Host { get; init; }

    /// <summary>Where the two rows of sticks lie.</summary>
    public required SceneObject Rows { get; init; }

    public required DraggableHandler Dragging { get; init; }

    public required ShapePairsLevel[] Levels { get; init; }

    /// <summary>The pairs still to make; none between two levels.</summary>
    public int PairsLeft { get; private set; }

    protected override int LevelCount => Levels.Length;

    protected override VoiceOver Instruction => VoiceOver.drag_the_same_design;

    protected override TutorialFlag TutorialFlag { get; } = new("IsShapePairsLoading");

    protected override void OnCreate()
    {
        base.OnCreate();
        hand.CompletesTweens = false;
        Dragging.Refused += OnRefused;
    }

    protected override void OnEnable() => DraggableHandler.OnSucessFullDrag += OnPairMade;

    protected override void OnDisable() => DraggableHandler.OnSucessFullDrag -= OnPairMade;

    protected override void Begin() => StartRoutine(Opening());

    protected override Routine AniamtionOfTutorial()
    {
        var source = sticks.First(stick => stick.IsOpen);
        var target = sticks.Last(stick => DraggableHandler.IsSlotMatching(source, stick));
        return hand.Slide(source.leftSideStick.Position, target.leftSideStick.Position);
    }

    private Routine Opening()
    {
        yield return Wait.Seconds(AppDataHandler.DELAY);
        Host.SetTrigger("StartAnim");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        yield return Wait.Seconds(EntranceSeconds);
        yield return Wait.For(BuildLevel());
    }

    private Routine BuildLevel()
    {
        sticks = new Lollies(Levels[Level - 1]).AddRows(Rows);
        foreach (var stick in sticks)
        {
            stick.EnableCanvas(false, 1);
            stick.Object.PopIn(PopSeconds).Delayed(stick.myColndex * 0.08f);
        }

        AudioManager.Instance.PlayOneShot(SFX.Apper);
        yield return Wait.Seconds(PopSeconds * 2);
        Array.ForEach(sticks, stick => stick.EnableCanvas(true, 1));
        PairsLeft = sticks.Length / 2;
        OfferHelp();
    }

    private void OnRefused()
    {
        AudioManager.Instance.PlayOneShot(RightWrongSFX.Wrong3);
        Host.SetTrigger("Wrong");
    }

    private void OnPairMade()
    {
        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
        Host.SetTrigger(--PairsLeft > 0 ? "Right" : "Win");
        if (PairsLeft == 0)
        {
            StartRoutine(NextLevel());
        }
    }

    private Routine NextLevel()
    {
        RecordWin();
        yield return Wait.Seconds(AdmireSeconds);
        EndCelebration();
        Array.ForEach(sticks, stick => stick.Object.ScaleTo(0, PopSeconds).Eased(Ease.InBack));
        yield return Wait.Seconds(PopSeconds * 2);
        Rows.DestroyChildren();
        if (Advance())
        {
            yield return Wait.For(BuildLevel());
        }
    }
}

/*
 * Runs the string game as a loop of timed steps. InstantiateObjects fills the comb with the
 * look-alike and hides the targets, SetQuestion shows the word and opens the cells to taps, and
 * check sends each tap to Accept or a refusal. The last target stores the win, and GameDone clears
 * the level and chooses what follows. IsLevelSet is the gate: it is true only from SetQuestion
 * until the last target is found.
 */
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>The child taps the five cells that show the question's letters or digits in the same order.</summary>
public sealed class FLNS_GameManager : HintedGame
{
    /// <summary>The waits of the game, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the win until the strings go.</summary>
        public const float Admiring = 4.5f;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 1;
    }

    /// <summary>The host's trigger at the start of each level.</summary>
    public const string LevelStartTrigger = nameof(InstantiateObjects);

    /// <summary>
    /// Also the number of flowers that the scene gives the comb, so each found cell has a place for
    /// its bee.
    /// </summary>
    public const int Targets = 5;

    private StringCell[] GridObj = [];
    private SceneObject? QuestionObj;
    private int counter;

    public required StringLevel[] Levels { get; init; }

    public required Honeycomb Board { get; init; }

    public required Animator FLNS_animation { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    /// <summary>Taps are judged only while it is set.</summary>
    public bool IsLevelSet { get; private set; }

    protected override int LevelCount => Levels.Length;

    protected override VoiceOver Instruction =>
        Current.IsNumber ? VoiceOver.find_and_tap_the_number_pattern : VoiceOver.find_and_tap_the_letter_pattern;

    protected override TutorialFlag TutorialFlag => Constant.IsFLNSLoading;

    private StringLevel Current => Levels[Level - 1];

    protected override void Begin()
    {
        hand.CompletesTweens = false;
        SaveLevel();
        InstantiateObjects();
    }

    /// <summary>
    /// Found cells are skipped, so the hand points at a target that still waits for its tap.
    /// </summary>
    protected override Routine AniamtionOfTutorial() =>
        hand.PointAt(GridObj.First(cell => !cell.IsFound && IsTarget(cell)).Anchor);

    /// <summary>
    /// The text alone decides, so a level's Jumbled must differ from its Word, or all cells would
    /// count as targets.
    /// </summary>
    private bool IsTarget(StringCell cell) => cell.Text.Text == Current.Word;

    private void InstantiateObjects()
    {
        SetCounter(Targets);
        GridObj = Board.AddCells(Current.Jumbled);
        FLNS_animation.SetTrigger(LevelStartTrigger);
        AudioManager.Instance.PlayOneShot(SFX.lever_water_fill);
        // A chosen cell leaves the list, so none is drawn twice and exactly five of the 24 end up
        // with the word.
        var unchosen = GridObj.ToList();
        for (var target = 0; target < Targets; target++)
        {
            var index = Chance.Range(0, unchosen.Count);
            unchosen[index].Text.Text = Current.Word;
            unchosen.RemoveAt(index);
        }

        After(AppDataHandler.DELAY, SetQuestion);
    }

    private void SetQuestion()
    {
        QuestionObj = Board.AddQuestion(Current.Word);
        OfferHelp();

        // Here the hint is on offer during the tutorial too.
        hand.Offer();
        // The cells are new in each level, so check is attached once to each and needs no
        // detaching.
        Array.ForEach(GridObj, cell => cell.Hook.onClick += check);
        IsLevelSet = true;
    }

    private void check(SceneObject obj)
    {
        if (!IsLevelSet)
        {
            return;
        }

        var cell = obj.Get<StringCell>();
        if (IsTarget(cell))
        {
            Accept(cell);
            return;
        }

        cell.Refuse();
        FLNS_animation.Play("Wrong");
        Refusal.Answer(sound: RightWrongSFX.Wrong4);
    }

    private void Accept(StringCell cell)
    {
        cell.MarkFound();
        Board.ReleaseBee(cell);
        SetCounter(counter - 1);
        correctAnsAnim.Position = cell.Position;
        correctAnsAnim.Play();
        if (counter > 0)
        {
            FLNS_animation.Play("Right");
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
            return;
        }

        // The gate closes before Level moves on, because Current, and with it IsTarget, then reads
        // the next level. After level 40, Level is 41 and Current would index past the array.
        IsLevelSet = false;
        RecordWin();
        Level++;
        SaveLevel();
        FLNS_animation.Play("Win");
        After(Pace.Admiring, GameDone);
    }

    /// <summary>
    /// Field and display change together, so the count on the pot matches the one that decides the
    /// win.
    /// </summary>
    private void SetCounter(int left)
    {
        counter = left;
        Board.ShowCount(left);
    }

    private void GameDone()
    {
        Array.ForEach(GridObj, cell => cell.Object.Destroy());
        QuestionObj?.Destroy();
        EndCelebration();
        CountDailyLevel();
        // This comes before InstantiateObjects can run again, since that reads Current, which has
        // no entry past the last level.
        if (IsPastLastLevel)
        {
            Wrap();
        }
        else if (IsPlayAllDue)
        {
            ContinuePlayAll();
        }
        else
        {
            ShowLevelNumber();
            After(Pace.Leaving, InstantiateObjects);
        }
    }
}

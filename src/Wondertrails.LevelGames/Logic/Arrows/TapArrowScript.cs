/*
 * Runs the levels of the arrow game from question to celebration. Begin waits and calls
 * InstantiateObjects, which builds a level and opens it to taps; check sorts each tap into a
 * refusal or Accept. The fifth right arrow closes the level, records the win and, after a pause,
 * leads to DestroyObjects, which advances and schedules InstantiateObjects again if the game
 * stays. IsLevelSet and counter carry the state between these steps, and the robot's moves come
 * back through PlayRandomAnim when they end.
 */
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>A machine shows an arrow, and the child taps the five that point the same way.</summary>
public sealed class TapArrowScript : HintedGame, FinishAnim.IGame
{
    /// <summary>The waits of the game, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the win until the arrows go.</summary>
        public const float Admiring = 4;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 1.5f;
    }

    private static readonly string[] IdleStates = [Character.IdleState, "LookAround"];

    private SceneObject? qstn;
    private AnswerArrow[] Ansobj = [];
    /// <summary>
    /// Right arrows still to be found, from five down to zero.
    /// </summary>
    private int counter;

    public required ArrowLevel[] Levels { get; init; }

    public required ArrowMachine Machine { get; init; }

    public required Animator robot_anim { get; init; }

    /// <summary>Taps are judged only while it is set.</summary>
    public bool IsLevelSet { get; private set; }

    protected override int LevelCount => Levels.Length;

    protected override VoiceOver Instruction => VoiceOver.tap_on_the_arrow_shown;

    protected override TutorialFlag TutorialFlag => Constant.IsTapArrowLoading;

    /// <summary>
    /// Level counts from 1 and the array from 0, so level 1 reads Levels[0].
    /// </summary>
    private ArrowLevel Current => Levels[Level - 1];

    public void PlayRandomAnim(string type)
    {
        if (type == FinishAnim.Idle)
        {
            robot_anim.Play(IdleStates[Chance.Range(0, IdleStates.Length)]);
        }
    }

    protected override void Begin()
    {
        AudioManager.Instance.PlayLoop(SFX.MachineAndWheels);
        // When the hand's grace ends, the hint becomes usable only if a level is open, not in the
        // pause between two levels.
        hand.GraceEnded += () => hand.Hint.IsInteractable = IsLevelSet;
        After(AppDataHandler.DELAY, InstantiateObjects);
    }

    protected override Routine AniamtionOfTutorial()
    {
        // First throws if no right arrow is open. While IsLevelSet holds, counter is above zero,
        // so one is left to point at.
        var open = Ansobj.First(arrow => !arrow.IsFound && arrow.Heading == Current.Question);
        return hand.PointAt(open.Position - new Vector2(0, 0.5f));
    }

    private void InstantiateObjects()
    {
        PlayRandomAnim(FinishAnim.Idle);
        counter = ArrowLevel.RightArrows;
        // The last level's keys were only shrunk by Hide, so their objects are removed here; on
        // the first level the array is empty.
        Array.ForEach(Ansobj, arrow => arrow.Object.Destroy());
        qstn = Machine.AddQuestion(Current);
        Ansobj = Machine.AddAnswers(Current, Level);
        Array.ForEach(Ansobj, arrow => arrow.Hook.onClick += check);
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        IsLevelSet = true;
        OfferHelp();

        // Here the hint is on offer during the tutorial too.
        hand.Offer();
    }

    private void check(SceneObject obj)
    {
        // The keys that were not found keep their click handlers on after the win, so this test is
        // what ignores taps during the celebration.
        if (!IsLevelSet)
        {
            return;
        }

        var arrow = obj.Get<AnswerArrow>();
        if (arrow.Heading == Current.Question)
        {
            Accept(arrow);
            return;
        }

        robot_anim.Play("Wrong");
        Refusal.Answer();
        arrow.Refuse();
    }

    private void Accept(AnswerArrow arrow)
    {
        // Marking the key first takes it out of the hint's search before the next move is shown.
        arrow.MarkFound();
        Machine.LightLamp(arrow);
        Effects.StarBurst(arrow.Position);
        if (--counter > 0)
        {
            robot_anim.Play("Right");
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
            return;
        }

        IsLevelSet = false;
        robot_anim.Play("Win");
        // Must come before Advance, since RecordWin takes Level as the won one and Advance raises
        // it.
        RecordWin();
        After(Pace.Admiring, DestroyObjects);
    }

    private void DestroyObjects()
    {
        qstn?.Destroy();
        Array.ForEach(Ansobj, arrow => arrow.Hide());
        // Counted before Advance, whose result depends on whether this level has ended the daily
        // visit; if it has, no further level is built.
        CountDailyLevel();
        EndCelebration();
        if (Advance())
        {
            After(Pace.Leaving, InstantiateObjects);
        }
    }
}

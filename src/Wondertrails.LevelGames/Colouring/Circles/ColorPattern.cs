/*
 * Runs the colour circle game level by level. Begin waits, then InstantiateObjects brings in the
 * arm with a new palette, and Generatequestion builds two circles with the same cut and labels,
 * one painted as the model and one left for the child. FillColor judges each tap, and once the
 * circle is solved it records the win and schedules DestroyObjects. That removes the palette and,
 * if Advance agrees, schedules InstantiateObjects again. The patterns of CP_ReadXml must be loaded
 * before the first question is made.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Colouring.Circles;

/// <summary>The child paints a white circle, segment by segment, until it looks like the model.</summary>
public sealed class ColorPattern : PaletteGame, FinishAnim.IGame
{
    public const string colorcombo = "FF0000_FFFF00_00B0FF_FF9900_00FF0F_C300FF_003AFF_FF5FED_1E8C1D";

    /// <summary>The waits of the game, in seconds, besides the shared <see cref="PaletteGame.WinSeconds"/>.</summary>
    public static class Pace
    {
        /// <summary>From the arm's cue until the hint is offered.</summary>
        public const float Entrance = 1.5f;

        /// <summary>From the robot's leaving until the next level comes.</summary>
        public const float Leaving = 1;
    }

    private SceneObject colorObj = null!;

    /// <summary>How each level's circle is cut, the model and the child's alike.</summary>
    public required Ring[] AnsObjects { get; init; }

    public required SceneObject AnsParent { get; init; }

    public required SceneObject QueParent { get; init; }

    public required Template<SceneObject> colorPalette { get; init; }

    public required PaletteArm animObj { get; init; }

    /// <summary>The robot's states for idling, a right tap and a wrong one.</summary>
    public required (string Idle, string Right, string Wrong) robo_animNames { get; init; }

    /// <summary>The model's segments.</summary>
    public IReadOnlyList<Paintable> ColorDisplayArray { get; private set; } = [];

    protected override int LevelCount => AnsObjects.Length;

    protected override VoiceOver Instruction => VoiceOver.tap_a_color_and_copy_the_design;

    protected override TutorialFlag TutorialFlag => Constant.IsColorCircleLoading;

    /// <summary>
    /// Only the idle type is answered, by returning the robot to its idle state; other types leave
    /// it as it is.
    /// </summary>
    public void PlayRandomAnim(string type)
    {
        if (type == FinishAnim.Idle)
        {
            robot_anim.Play(robo_animNames.Idle);
        }
    }

    protected override void Begin() => After(AppDataHandler.DELAY, InstantiateObjects);

    protected override Routine AniamtionOfTutorial() => Paints!.ShowMove(hand, drop: 0);

    /// <summary>
    /// Emptying the parent first is what removes the previous level's circle, as DestroyObjects
    /// leaves both circles standing.
    /// </summary>
    private static SceneObject NewCircle(SceneObject parent)
    {
        parent.DestroyChildren();
        var circle = parent.Child("Circle");
        circle.PopIn();
        return circle;
    }

    private void InstantiateObjects()
    {
        robot_anim.Play(robo_animNames.Idle);
        animObj.Play(PaletteArm.ComeIn);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        // The palette has to exist before the question is made, because Generatequestion hands it
        // to ActivateLevel.
        colorObj = colorPalette.Instantiate(animObj.Holder);
        Generatequestion();
        After(Pace.Entrance, SetTutorial);
    }

    private void Generatequestion()
    {
        // A pattern such as 1-2-2-3 gives the labels 1, 2, 2 and 3, dealt to the segments from the
        // middle out. It needs at least one number for each segment, so a ring cut as (1, 3) needs
        // four; an entry that is not a whole number makes the parse throw.
        int[] queArr = [.. CP_ReadXml.patterns[Level - 1].Split('-').Select(int.Parse)];
        var ring = AnsObjects[Level - 1];
        ColorDisplayArray = ring.AddTo(NewCircle(QueParent), queArr);
        ActivateLevel(colorObj, ring.AddTo(NewCircle(AnsParent), queArr), PickColor).PaintModel(ColorDisplayArray);
        OnPieceTapped(FillColor);
    }

    /// <summary>Once the palette has arrived; a quick child may have chosen, or even finished, by then.</summary>
    private void SetTutorial()
    {
        if (Paints!.IsSolved)
        {
            return;
        }

        // A colour that the child has already chosen is kept; otherwise the first paint is picked,
        // so that one is selected when help is offered.
        PickColor(Paints.SelectedColorPallet ?? Paints.ColorOptionArray[0]);
        OfferHelp();
        if (Level == 1)
        {
            TutorialFlag.Clear();
        }
    }

    private void PickColor(PaletteEntry entry)
    {
        if (Paints!.Select(entry, plainScale: 1, selectedScale: 1.1f, seconds: 1))
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Tap2);
        }
    }

    private void FillColor(Paintable segment)
    {
        // A verdict that is neither wrong nor right passes without sound, movement or paint.
        var verdict = Paints!.Touch(segment);
        if (verdict == Verdict.Wrong)
        {
            robot_anim.Play(robo_animNames.Wrong);
            Refusal.Answer(sound: RightWrongSFX.Wrong4);
        }
        else if (verdict == Verdict.Right)
        {
            robot_anim.Play(robo_animNames.Right);
            segment.Fill(Paints.PickedColor);
            SparkleAt(Pointer.WorldPosition);
            if (Paints.IsSolved)
            {
                RecordWin();
                // The last child is the circle that NewCircle added. It makes two full turns in
                // three seconds, after a pause of half a second.
                AnsParent.Children[^1].RotateTo(-720, 3).Eased(Ease.InOutSine).Delayed(0.5f);
                After(WinSeconds, DestroyObjects);
            }
            else
            {
                AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right1);
            }
        }
    }

    private void DestroyObjects()
    {
        animObj.Play(PaletteArm.Leave);
        // The callback is bound to the present palette at once, so it still destroys the right one
        // after colorObj has been given the next. The shrinking takes 0.2 seconds, well within the
        // wait before the next level.
        colorObj.ScaleTo(0, 0.2f).Then(colorObj.Destroy);
        CountDailyLevel();
        if (Advance())
        {
            EndCelebration();
            After(Pace.Leaving, InstantiateObjects);
        }
    }
}

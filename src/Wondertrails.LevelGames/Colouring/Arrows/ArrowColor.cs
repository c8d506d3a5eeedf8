using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Arrows;

/// <summary>The child taps a coloured arrow, and then the grey arrows that look like it.</summary>
public sealed class ArrowColor : PaletteGame
{
    private const float PlainScale = 0.9f;

    /// <summary>The waits of the game, in seconds, besides the shared <see cref="PaletteGame.WinSeconds"/>.</summary>
    public static class Pace
    {
        /// <summary>From the scene's start until the first arrows come.</summary>
        public const float Opening = 0.9f;

        /// <summary>How long the tutorial's hand rests on an arrow while its paint waggles.</summary>
        public const float TutorialBeat = 2;

        /// <summary>From the arrows' going until the next ones are made.</summary>
        public const float Clearing = 0.2f;
    }

    private SceneObject qstnObj = null!;
    private ArrowSet ansObj = null!;

    /// <summary>Each level's palette.</summary>
    public required Template<SceneObject>[] Questions { get; init; }

    public required Template<ArrowSet>[] AnsSet { get; init; }

    protected override int LevelCount => Questions.Length;

    protected override VoiceOver Instruction => VoiceOver.Tap_a_color_and_copy_the_arrows;

    protected override TutorialFlag TutorialFlag => Constant.IsArrowColorLoading;

    protected override void Begin()
    {
        AudioManager.Instance.PlayLoop(SFX.MachineAndWheels);
        After(Pace.Opening, InstantiateObjects);
    }

    /// <summary>The hand rests on an arrow, while the paint that it takes waggles.</summary>
    protected override Routine AniamtionOfTutorial()
    {
        var (entry, arrow) = Paints!.FirstOpenMove();
        while (true)
        {
            hand.Tutorial.Position = arrow.Position;
            entry.Look.Object.Wobble(10, 0.9f);
            yield return Wait.Seconds(Pace.TutorialBeat);
        }
    }

    private void InstantiateObjects()
    {
        ansObj = AnsSet[Level - 1].Instantiate();
        ansObj.Appearance.AppearArrow();
        if (Level > 1)
        {
            ansObj.Scatter();
        }

        qstnObj = Questions[Level - 1].Instantiate();
        var entries = ActivateLevel(qstnObj, ansObj.Arrows, selectColor).ColorOptionArray;
        foreach (var entry in entries)
        {
            entry.Object.Scaled(PlainScale);
        }

        OnPieceTapped(changeColor);
        selectColor(entries[0]);
        OfferHelp();
    }

    private void selectColor(PaletteEntry entry)
    {
        if (Paints!.Select(entry, PlainScale, selectedScale: 1, seconds: 0.1f))
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Tap4);
        }
    }

    private void changeColor(Paintable arrow)
    {
        if (!Paints!.TryPaint(arrow, robot_anim, RightWrongSFX.Wrong3))
        {
            return;
        }

        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
        SparkleAt(arrow.Position);
        ansObj.Colour(arrow);
        if (Paints.IsSolved)
        {
            spawnStar();
        }
    }

    private void spawnStar()
    {
        RecordWin();
        robot_anim.Play("Win");
        StartRoutine(DestroyObjects());
    }

    private Routine DestroyObjects()
    {
        yield return Wait.Seconds(WinSeconds);
        Level++;
        ansObj.Appearance.DisappearArrow();
        if (IsPlayAllDue)
        {
            ContinuePlayAll();
            yield break;
        }

        yield return Wait.Seconds(Pace.Clearing);
        ansObj.Object.Destroy();
        qstnObj.Destroy();
        CountDailyLevel();
        if (IsPastLastLevel)
        {
            Wrap();
            yield break;
        }

        SaveLevel();
        EndCelebration();
        ShowLevelNumber();
        After(0, InstantiateObjects);
    }
}

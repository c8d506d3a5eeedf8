using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.Grids;

/// <summary>The child taps or swipes over a white grid until it shows the same picture as the model.</summary>
public sealed class GameController : PaletteGame
{
    /// <summary>The waits of the game, in seconds, besides the shared <see cref="PaletteGame.WinSeconds"/>.</summary>
    public static class Pace
    {
        /// <summary>From the robot's leaving until the won grid goes.</summary>
        public const float Clearing = 2;

        /// <summary>From the robot's leaving until the next level comes.</summary>
        public const float Leaving = 2.4f;
    }

    private const int Size = 6;

    private SceneObject CubeObj = null!;
    private SceneObject AnswerGridObj = null!;

    /// <summary>The parent of the model's cells.</summary>
    public required SceneObject QuestionGrid { get; init; }

    public required Easel Easel { get; init; }

    /// <summary>The board on which the child paints.</summary>
    public required SceneObject AnswerGrid { get; init; }

    /// <summary>Each level's palette.</summary>
    public required Template<SceneObject>[] colorPannel { get; init; }

    /// <summary>The burst where a right stroke begins; the other sparkle follows the stroke.</summary>
    public required ParticleEmitter correctAnsAnimEx { get; init; }

    /// <summary>The model's cells.</summary>
    public IReadOnlyList<Paintable> ColorDisplayArray { get; private set; } = [];

    public bool IsLevelSet { get; private set; }

    protected override int LevelCount => ReadXml.totalXMLlevels.Count;

    protected override VoiceOver Instruction => VoiceOver.Tap_on_the_colors_and_swipe_to_color_the_boxes;

    protected override TutorialFlag TutorialFlag => Constant.IsGridPatternLoading;

    protected override void OnEnable() => InputHandller.OnDrag += FillColor;

    protected override void OnDisable() => InputHandller.OnDrag -= FillColor;

    protected override void Begin()
    {
        hand.NeedsNewPress = true;
        After(AppDataHandler.DELAY, InstantiateObjects);
    }

    protected override void OnStep()
    {
        if (Pointer.WentUp)
        {
            correctAnsAnim.Stop();
        }
    }

    protected override Routine AniamtionOfTutorial()
    {
        // In this game the button stays on while the hand shows.
        hand.Offer();
        yield return Wait.For(Paints!.ShowMove(hand, drop: 0.5f));
    }

    private void InstantiateObjects()
    {
        robot_anim.Play("robot_come in");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        CubeObj = colorPannel[Level - 1].Instantiate();
        CubeObj.PopIn();
        Generatequestion();
        IsLevelSet = true;
        PickColor(Paints!.ColorOptionArray[0]);
        OfferHelp();
    }

    private void Generatequestion()
    {
        var labels = ReadXml.Labels(Level);
        Easel.Show(ReadXml.Pictures[Level - 1]);
        QuestionGrid.DestroyChildren();
        ColorDisplayArray = GenerateGrid.SetupQGrid(Size, QuestionGrid, labels);
        AnswerGridObj = AnswerGrid.Child("Cells");
        var cells = GenerateGrid.SetForupGrid(Size, AnswerGridObj, labels);
        ActivateLevel(CubeObj, cells, PickColor).PaintModel(ColorDisplayArray);
    }

    private void PickColor(PaletteEntry entry)
    {
        if (Paints!.Select(entry))
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Tap2);
        }
    }

    private void FillColor(SceneObject obj)
    {
        var cell = obj.Get<Paintable>();
        if (!IsLevelSet || !Paints!.TryPaint(cell, robot_anim, RightWrongSFX.Wrong5))
        {
            return;
        }

        cell.Fill(Paints.PickedColor);
        SparkleOn(cell);
        if (Paints.IsSolved)
        {
            Win();
        }
        else
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        }
    }

    private void SparkleOn(Paintable cell)
    {
        correctAnsAnim.Position = cell.Position;
        if (Pointer.WentDown)
        {
            correctAnsAnim.Play();
            correctAnsAnimEx.Position = Pointer.WorldPosition;
            correctAnsAnimEx.Play();
        }
    }

    private void Win()
    {
        IsLevelSet = false;
        RecordWin();
        robot_anim.Play("Win");
        Easel.Clear();
        RealThing.Reveal(AnswerGridObj, ReadXml.Pictures[Level - 1], MosaicBoard.Side);
        After(WinSeconds, DestroyObjects);
    }

    private void DestroyObjects()
    {
        CubeObj.Destroy();
        After(Pace.Clearing, AnswerGridObj.Destroy);
        CountDailyLevel();
        robot_anim.Play("robot_come_out");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        if (Advance())
        {
            EndCelebration();
            After(Pace.Leaving, InstantiateObjects);
        }
    }
}

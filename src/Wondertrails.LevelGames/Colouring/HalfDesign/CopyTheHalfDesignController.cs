using Wondertrails.LevelGames.Colouring.Grids;
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.HalfDesign;

/// <summary>The left half of a picture is painted; the child paints the right half after the model.</summary>
public sealed class CopyTheHalfDesignController : HintedMinigame
{
    public const float ModelScale = 0.7f;

    /// <summary>The colour of the cells as they shrink away.</summary>
    private const string GridColor = "3A3333";

    /// <summary>The waits of a level, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the level's start until the robot comes.</summary>
        public const float Opening = 1;

        /// <summary>From then until the grids come.</summary>
        public const float Entrance = 1.5f;

        /// <summary>How long the grids grow.</summary>
        public const float Growing = 0.3f;

        /// <summary>From the win until the grids go.</summary>
        public const float Admiring = 2.5f;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 1.02f;
    }

    private SceneObject colorPanel = null!;
    private SceneObject answerGrid = null!;
    private SceneObject currentQuestionGrid = null!;
    private SpriteRenderer foldLine = null!;

    public required Robot roboAnim { get; init; }

    /// <summary>Where the model stands.</summary>
    public required SceneObject questionGrid { get; init; }

    public required Easel Easel { get; init; }

    /// <summary>Where the child's grid stands.</summary>
    public required SceneObject answerGridTemplate { get; init; }

    /// <summary>Each level's palette.</summary>
    public required Template<SceneObject>[] colorPanels { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    /// <summary>The latest level's palette and cells; none before the first.</summary>
    public PaintBox? Paints { get; private set; }

    /// <summary>The model's cells.</summary>
    public IReadOnlyList<Paintable> ColorDisplayArray { get; private set; } = [];

    protected override int levelCount => colorPanels.Length;

    protected override VoiceOver Instruction => VoiceOver.fill_the_boxes_to_complete_the_pattern;

    protected override TutorialFlag TutorialFlag => Constant.IsCopyTheHalfDesignLoading;

    protected override void OnEnable() => InputHandller.OnDrag += FillColor;

    protected override void OnDisable() => InputHandller.OnDrag -= FillColor;

    protected override Routine SetupLevelCoroutine()
    {
        yield return Wait.Seconds(Pace.Opening);
        roboAnim.Play("rbot_comein");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        yield return Wait.Seconds(Pace.Entrance);

        colorPanel = Grown(colorPanels[CurrLvl - 1].Instantiate(), 1);
        answerGrid = Grown(answerGridTemplate.AddSprite(MosaicBoard.Frame(Palette.Grape)).Object, 1);
        currentQuestionGrid = Grown(questionGrid.AddSprite(MosaicBoard.Frame(Palette.Sun)).Object, ModelScale);
        GenerateQuestion();

        // While the grid grows, its cells sweep past a resting finger.
        yield return Wait.Seconds(Pace.Growing);
        IsAnimationDone = true;
        OfferHelp();
    }

    protected override Routine LevelCompleteCoroutine()
    {
        yield return Wait.Seconds(Pace.Admiring);
        DestroyObjects();
        yield return Wait.Seconds(Pace.Leaving);
        NextLevel();
    }

    protected override Routine AniamtionOfTutorial() => Paints!.ShowMove(hand, drop: 0.5f);

    private static SceneObject Grown(SceneObject target, float scale)
    {
        target.Scaled(0).ScaleTo(scale, Pace.Growing);
        return target;
    }

    private void GenerateQuestion()
    {
        var (size, labels) = (ReadXml.levelSize[CurrLvl - 1], ReadXml.Labels(CurrLvl));
        ColorDisplayArray = GenerateGrid.SetupQGrid(size, currentQuestionGrid, labels);
        Paints = new PaintBox(colorPanel, GenerateGrid.SetForupGrid(size, answerGrid, labels), PickColor);
        foldLine = answerGrid.AddSprite(FoldLine.Picture);
        Easel.Show(ReadXml.Pictures[CurrLvl - 1]);
        PreFillHalfSide(size);
        Paints.PaintModel(ColorDisplayArray);
        PickColor(Paints.ColorOptionArray[0]);
    }

    private void PreFillHalfSide(int size)
    {
        foreach (var cell in Paints!.ColorTargetArray.Where((cell, k) => k % size < size / 2 && cell.IsOpen))
        {
            cell.IsPainted = true;
            cell.Fill(Paints.EntryFor(cell).Paint.Color);
        }

        // Once for them all: a copy for each cell, in one step, would only add up to a loud crack.
        AudioManager.Instance.PlayOneShot(SFX.game4gridcolorfill);
    }

    private void PickColor(PaletteEntry swatch)
    {
        if (Paints!.Select(swatch))
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Tap4);
        }
    }

    private void FillColor(SceneObject obj)
    {
        var cell = obj.Get<Paintable>();
        if (!IsAnimationDone || !Paints!.TryPaint(cell, roboAnim, RightWrongSFX.Wrong4))
        {
            return;
        }

        cell.Fill(Paints.PickedColor);
        correctAnsAnim.Position = cell.Position;
        correctAnsAnim.Play();
        if (Paints.IsSolved)
        {
            Win();
        }
        else
        {
            AudioManager.Instance.PlayOneShot(RightWrongSFX.Right3);
        }
    }

    private void Win()
    {
        LevelComplete();
        hand.Withdraw();
        Paints!.Select(null);
        roboAnim.Play("Win");
        foldLine.FadeTo(0, Pace.Growing);
        Easel.Clear();
        RealThing.Reveal(answerGrid, ReadXml.Pictures[CurrLvl - 1], MosaicBoard.Side);
    }

    private void DestroyObjects()
    {
        foreach (var cell in Paints!.ColorTargetArray.Concat(ColorDisplayArray))
        {
            cell.Look.Color = Color.Hex(GridColor);
        }

        foreach (var part in (SceneObject[])[colorPanel, answerGrid, currentQuestionGrid])
        {
            part.ScaleTo(0, Pace.Growing).Then(part.Destroy);
        }

        roboAnim.Play("rbot_comeout");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
    }
}

using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>The child drags the one piece that fits into a hole: a patch of a pattern, or half of a shape.</summary>
public sealed class PlaceTheCorrectPatternController : HintedMinigame
{
    /// <summary>How much larger a patch is in its hole than on the tray.</summary>
    public const float PlacedScale = 1.25f;

    /// <summary>How far left of the hole's middle a half comes to rest.</summary>
    public const float HalfOffset = 0.87f;

    private const float HeldScale = 1.2f;

    /// <summary>The waits of a level, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the level's start until the board is called, or the pieces come.</summary>
        public const float Opening = 0.8f;

        /// <summary>From the board's cue until the pieces come, in the pattern game.</summary>
        public const float Entrance = 1.2f;

        /// <summary>From the pieces' coming until they can be moved.</summary>
        public const float Dealing = 1;

        /// <summary>From the tutorial's start until the pieces can be moved, on level 1.</summary>
        public const float Tutorial = 1;

        /// <summary>From the win until the pieces go.</summary>
        public const float Admiring = 2.5f;

        /// <summary>From then until the board leaves, or the next level.</summary>
        public const float Clearing = 0.8f;

        /// <summary>From the board's exit until the next level, in the pattern game.</summary>
        public const float Leaving = 1;
    }

    private SceneObject? selection;
    private int matchIndex;

    public required AppearTween tween { get; init; }

    public required Template<PlaceTheCorrectPatternHole> holeTemplate { get; init; }

    public required PieceTray Tray { get; init; }

    /// <summary>The host, who answers each drop, and in the pattern game also brings the board.</summary>
    public required Animator Anim { get; init; }

    public required PlaceTheCorrectPatternLevelData[] levels { get; init; }

    /// <summary>Whether a piece grows in the hand and fills the hole's middle, as a patch does and no half.</summary>
    public bool ReScaleHole { get; init; } = true;

    public PlaceTheCorrectPatternHole? hole { get; private set; }

    public MinigameDraggable[] draggables { get; private set; } = [];

    protected override VoiceOver Instruction =>
        IsPatternGame ? VoiceOver.drag_the_same_design : VoiceOver.drag_the_halves_to_complete_the_shape;

    protected override TutorialFlag TutorialFlag =>
        IsPatternGame ? Constant.IsPlacePatternLoading : Constant.IsShapeMatchingLoading;

    protected override bool StoresFlag => !IsPatternGame;

    private bool IsPatternGame => currGameName == PlaceTheCorrectPatternScene.Id;

    protected override void OnCreate()
    {
        Anim.Object.IsActive = !IsPatternGame;
        base.OnCreate();
    }

    protected override Routine SetupLevelCoroutine()
    {
        ResetLevel();
        yield return Wait.Seconds(Pace.Opening);
        if (IsPatternGame)
        {
            Anim.Object.IsActive = true;
            MoveBoard("Start");
            yield return Wait.Seconds(Pace.Entrance);
        }

        SpawnNewLevel(levels[CurrLvl - 1]);
        yield return Wait.Seconds(Pace.Dealing);
        if (CurrLvl == 1)
        {
            StartTutorial();
            yield return Wait.Seconds(Pace.Tutorial);
        }
        else
        {
            InstructAtOpening();
        }

        MinigameDraggable.OnAnimationDone(true);
        hand.Offer();
    }

    protected override Routine LevelCompleteCoroutine()
    {
        MinigameDraggable.OnAnimationDone(false);
        yield return Wait.Seconds(Pace.Admiring);
        tween.DisappearAll();
        yield return Wait.Seconds(Pace.Clearing);
        if (IsPatternGame)
        {
            VictoryHandler.Instance?.RemoveVictoryEffects();
            MoveBoard("Exit");
            yield return Wait.Seconds(Pace.Leaving);
        }

        NextLevel();
    }

    protected override Routine AniamtionOfTutorial()
    {
        var below = new Vector2(0, -0.5f);
        return hand.Slide(draggables[matchIndex].Position + below, hole!.Position + below);
    }

    private void MoveBoard(string trigger)
    {
        Anim.SetTrigger(trigger);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
    }

    private void ResetLevel()
    {
        hole?.Object.Destroy();
        selection?.Destroy();
        (hole, selection, draggables) = (null, null, []);
    }

    private void SpawnNewLevel(PlaceTheCorrectPatternLevelData currLevel)
    {
        var pictures = CurrLvl == 1 ? currLevel.selectionSprites : RandomizeLevel(currLevel);
        matchIndex = Array.IndexOf(pictures, currLevel.selectionSprites[0]);

        hole = holeTemplate.Instantiate(Object);
        hole.SpriteRenderer.Sprite = currLevel.patternSprite;
        selection = Tray.Selection(currLevel.selectionCount).Instantiate(Object);
        draggables = selection.FindAllInChildren<MinigameDraggable>();
        foreach (var piece in draggables)
        {
            piece.OnDragStart += OnDragStart;
            piece.OnDragStop += OnDragStop;
            piece.SpriteRenderer.Sprite = pictures[piece.id];
        }

        tween.PopulateTweenObjects([hole.Object, .. draggables.Select(piece => piece.Object)]);
        tween.AppearAll(isAudio: true);
    }

    private static Sprite[] RandomizeLevel(PlaceTheCorrectPatternLevelData currLevel)
    {
        Sprite[] pictures = [.. currLevel.selectionSprites];
        pictures.Shuffle();
        return pictures;
    }

    private void OnDragStart(MinigameDraggable piece)
    {
        piece.Object.MoveToFront();
        if (ReScaleHole)
        {
            piece.Object.Scaled(HeldScale);
        }
    }

    private void OnDragStop(MinigameDraggable piece)
    {
        var isOnHole = piece.Collider.IsTouching(hole!.Collider);
        if (isOnHole && piece.id == matchIndex)
        {
            Win(piece);
            return;
        }

        AudioManager.Instance.PlayOneShotNotRepeat(isOnHole ? RightWrongSFX.Wrong4 : RightWrongSFX.Tap2);
        piece.Object.Scaled(1);
        piece.ResetDraggable();
        if (isOnHole)
        {
            Anim.SetTrigger("Wrong");
        }
    }

    private void Win(MinigameDraggable placed)
    {
        foreach (var piece in draggables)
        {
            piece.CanDrag = false;
            piece.OnDragStart -= OnDragStart;
            piece.OnDragStop -= OnDragStop;
        }

        Seat(placed.Object);
        hole!.Celebrate(levels[CurrLvl - 1].Whole);
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        Anim.SetTrigger("Win");
        hand.Withdraw();
        LevelComplete();
    }

    private void Seat(SceneObject piece)
    {
        piece.SetParent(hole!.Object);
        piece.LocalPosition = ReScaleHole ? Vector2.Zero : new Vector2(-HalfOffset, 0);
        piece.Scaled(ReScaleHole ? HeldScale : 1);
        Effects.StarBurst(piece.Position);
        if (IsPatternGame)
        {
            piece.ScaleTo(PlacedScale, 0.2f);
        }
    }
}

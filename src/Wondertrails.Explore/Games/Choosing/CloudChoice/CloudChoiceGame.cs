/*
 * Runs a drag-and-match game as a chain of callbacks, each of which starts the next. OnStart wires
 * the pieces and, after the entrance, StartGame loads the pictures, picks one as the answer, shows
 * it and lets the pieces grow; AllSet then opens them to the child. CheckAns judges each drop, and
 * a right one leads through AfterLevelComplete and AnimRemoveObjects to RestartGame, which begins
 * the next round or the celebration. Colliders serve as the lock: AllSet opens them and a right
 * drop closes them. Subclasses supply the design and the display.
 */
using Wondertrails.Explore.Games.Framework.Characters;

namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>
/// Five times over, a picture is shown and four of its kind pop up in a row: the child drags the one that is the same
/// onto the spot, and the character rejoices. A wrong one dims and drops out of the round.
/// </summary>
public abstract class CloudChoiceGame : ExploreGame
{
    public const int Rounds = 5;
    public const int currentLevelImgCount = 4;

    /// <summary>The character's hello, while the game sets out.</summary>
    public const string Greeting = Cat.Greeting;

    private const float EntranceDelay = 0.2f;
    private const float GreetingDelay = 1.2f;

    private const float DisplayFadeSeconds = 0.5f;
    private const float PlaceDelay = 1;
    private const float GrowSeconds = 0.25f;
    private const float TutorialDelay = 3;
    private const float HandSeconds = 1;
    private const float PlaceSeconds = 0.5f;
    private const float ShrinkSeconds = 0.2f;
    private const float RemoveSeconds = 0.25f;
    private const float LeaveDelay = 5;
    private const float Unseen = 0.001f;
    private const float RefusedAlpha = 0.5f;
    private const int HeldOrder = 100;

    private readonly List<Piece> setObjs = [];
    private List<Sprite> currentLevelImgs = [];
    private Sprite? currentLevelRightImage;
    private Piece? currentPlacedObj;
    private LoopingHand hand = null!;

    /// <summary>The parent of the pictures, which are its children.</summary>
    public required SceneObject set { get; init; }

    /// <summary>Where the right picture goes.</summary>
    public required BoxCollider placingSpot { get; init; }

    /// <summary>The pictures of the round, left to right on the screen.</summary>
    public IReadOnlyList<Piece> Pieces => setObjs;

    /// <summary>What the child is to find.</summary>
    public Sprite? RightPicture => currentLevelRightImage;

    protected abstract ChoiceDesign Design { get; }

    /// <summary>The picture to find, as it is shown.</summary>
    protected abstract SpriteRenderer Display { get; }

    protected override void OnStart()
    {
        hand = new LoopingHand(Object, HandSeconds);
        // Each child must carry a Piece, or hooking it up throws. The order of the children is
        // kept, and later decides which picture stands in which place.
        foreach (var child in set.Children)
        {
            var piece = child.Get<Piece>()!;
            setObjs.Add(piece);
            piece.Hooks.onDrag += (_, pointer) => onDrag(piece, pointer);
            piece.Hooks.onCompleteDrag += (_, start) => CheckAns(piece, start);
        }

        GameCounter.Init(Rounds);
        // Has to come before the two delayed calls, because ResetGame ends by cancelling the calls
        // that wait.
        ResetGame();
        After(EntranceDelay, Enter);
        // The greeting falls at 0.2 + 1.2 = 1.4 seconds, well within a StartDelay of 4 or 4.55.
        // With a delay below 1.4, the reset in StartGame would cancel the greeting.
        After(Design.StartDelay, StartGame);
    }

    /// <summary>Fills the wait before the first round: the character comes in and says hello.</summary>
    private void Enter()
    {
        PlayerCharacter?.Play("ComeIn");
        Props?.PopIn();
        After(GreetingDelay, () => PlayerCharacter?.Play(Greeting));
    }

    /// <summary>Shows the picture to find. The food game's cloud comes first.</summary>
    protected virtual Sequence FadeInDisplay() =>
        new Sequence(this).Append(Display.Object.FadeTo(1, DisplayFadeSeconds));

    /// <summary>Takes the picture to find away. The food game's cloud goes after it.</summary>
    protected virtual Sequence FadeOutDisplay() =>
        new Sequence(this).Append(Display.Object.FadeTo(0, Design.PictureFadeSeconds));

    /// <summary>Hides what shows the picture to find.</summary>
    protected virtual void HideDisplay() => Display.Object.Opacity = 0;

    /// <summary>
    /// Clears the traces of a round: pictures, dimmed colours, running tweens and waiting calls. It
    /// leaves places and scales alone, since PlaceSet and AnimateObjects set those anew.
    /// </summary>
    private void ResetGame()
    {
        HideDisplay();
        foreach (var piece in setObjs)
        {
            (piece.Sprite, piece.Color) = (null, Color.White);
            piece.Collider.IsEnabled = true;
        }

        SetListeners(false);
        hand.Hide();
        Tweens.KillAll();
        CancelCalls();
    }

    private void SetListeners(bool status)
    {
        foreach (var piece in setObjs.Where(piece => piece.Object.IsActive))
        {
            piece.Collider.IsEnabled = status;
        }
    }

    private void StartGame()
    {
        ResetGame();
        LoadGameData();
    }

    private void LoadGameData()
    {
        if (DataProvider.Instance.GetImageByCategory(currentLevelImgCount, Design.GAME_TYPE) is not { } pictures)
        {
            LeaveForLackOf(Design.GAME_TYPE);
            return;
        }

        pictures.Shuffle();
        currentLevelImgs = pictures;
        AnimateCloud();
    }

    private void AnimateCloud()
    {
        // The upper bound is excluded: with four pictures the index runs from 0 to 3. Choosing
        // from the round's own pictures ensures that the answer is among the pieces.
        currentLevelRightImage = currentLevelImgs[Chance.Range(0, currentLevelImgs.Count)];
        Display.Sprite = currentLevelRightImage;
        FadeInDisplay().Then(() => After(PlaceDelay, PlaceObjects));
    }

    private void PlaceObjects()
    {
        ObjectPlacingHandler.PlaceSet(set, currentLevelImgCount);
        AnimateObjects();
    }

    private void AnimateObjects()
    {
        var entrance = new Sequence(this);
        // Zip pairs pieces and pictures in order. The pieces all shrink to almost nothing within
        // this loop, then grow one after another, so four take 4 × 0.25 = 1 second before AllSet.
        foreach (var (piece, picture) in setObjs.Where(piece => piece.Object.IsActive).Zip(currentLevelImgs))
        {
            piece.Sprite = picture;
            piece.Object.Scaled(Unseen);
            entrance.Append(piece.Object.ScaleTo(1, GrowSeconds));
        }

        entrance.Then(AllSet);
    }

    private void AllSet()
    {
        AudioHandler.Instance.PlaySound(Design.Instruction);
        SetListeners(true);
        // Set anew in each round and cancelled by the first drag, so the hand appears only if the
        // child has moved nothing for 3 seconds.
        After(TutorialDelay, ShowTutorialAfterDelay);
    }

    private void ShowTutorialAfterDelay()
    {
        var from = setObjs.Find(piece => piece.Sprite == currentLevelRightImage)?.Position ?? Vector2.Zero;
        hand.Show(from, placingSpot.Object.Position);
    }

    private void onDrag(Piece piece, Vector2 pointer)
    {
        hand.Hide();
        CancelCalls(ShowTutorialAfterDelay);
        (piece.Position, piece.SortingOrder) = (pointer, HeldOrder);
    }

    /// <summary>
    /// The start goes back into LocalPosition, while onDrag writes the pointer into Position, so
    /// the two must not be swapped.
    /// </summary>
    private void CheckAns(Piece piece, Vector2 start)
    {
        piece.SortingOrder = 0;
        // A drop beside the spot is no answer: the piece goes home undimmed and can be dragged
        // again.
        if (!placingSpot.IsTouching(piece.Collider))
        {
            piece.Object.LocalPosition = start;
            return;
        }

        if (piece.Sprite == currentLevelRightImage)
        {
            currentPlacedObj = piece;
            // Locks the pieces first, so that no second answer can land while this one is
            // celebrated.
            SetListeners(false);
            AfterLevelComplete(PlayRightAnim(piece.Sprite!));
            return;
        }

        piece.Object.LocalPosition = start;
        piece.Color = Color.White.WithAlpha(RefusedAlpha);
        // Stays off for the rest of the round, as nothing turns it on again before ResetGame.
        piece.Collider.IsEnabled = false;
        PlayWrongAnim();
    }

    /// <summary>Names the picture, sets the character rejoicing and returns how long it takes.</summary>
    private float PlayRightAnim(Sprite picture)
    {
        AudioHandler.Instance.PlayObjSoundFromImageName(picture.Name);
        KeepForEnding(picture);
        var (state, seconds) = PlayRightState();
        Log.Info($"{GetType().Name} plays {state}");
        SpawnStar(placingSpot.Object.Position);
        return seconds;
    }

    private (string State, float Seconds) PlayRightState()
    {
        var right = Design.RightStates[Chance.Range(0, Design.RightStates.Length)];
        PlayerCharacter?.Play(right.State);
        return right;
    }

    /// <summary>
    /// The placed piece moves and grows at once while the others shrink one by one, 3 × 0.2 = 0.6
    /// seconds. The wait must outlast both, or AnimRemoveObjects would shrink the placed piece
    /// while it still grows; the shortest wait in the two designs is 2.4 seconds.
    /// </summary>
    private void AfterLevelComplete(float waitForAnim)
    {
        var placed = currentPlacedObj!.Object;
        Log.Info($"AFTER LEVEL COMPLETE ->>{placed.Name}");
        Log.Info($"{placed.Position}Position ->>{placed.LocalPosition}");
        placed.MoveTo(placingSpot.Object.Position, PlaceSeconds);
        placed.ScaleTo(Design.PlacedScale, PlaceSeconds);
        setObjs.Where(piece => piece.Object.IsActive && piece != currentPlacedObj)
            .Aggregate(new Sequence(this), (line, piece) => line.Append(piece.Object.ScaleTo(Unseen, ShrinkSeconds)));
        After(waitForAnim, AnimRemoveObjects);
    }

    /// <summary>
    /// In the vehicle game this takes 0.25 + 0.25 = 0.5 seconds: the display fades, then the piece
    /// shrinks. RestartGame comes last, because its reset kills the running tweens.
    /// </summary>
    private void AnimRemoveObjects() =>
        FadeOutDisplay().Append(currentPlacedObj!.Object.ScaleTo(Unseen, RemoveSeconds)).Then(RestartGame);

    private void RestartGame()
    {
        if (!GameCounter.IsGameComplete(false))
        {
            ResetGame();
            LoadGameData();
            return;
        }

        Celebrate(LeaveDelay);
        // The returned seconds go unused, since no further round waits for this move.
        PlayRightState();
    }

    private void PlayWrongAnim()
    {
        Refuse(Design.WrongStates);
    }

    private static void SpawnStar(Vector2 starPos) => spawnStar(starPos);
}

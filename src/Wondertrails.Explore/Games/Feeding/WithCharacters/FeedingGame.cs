namespace Wondertrails.Explore.Games.Feeding.WithCharacters;

/// <summary>
/// Three times over, children rise into view and food pops up on the tray; the child drags each food to the one who
/// wants it, who eats it. After the third time they all cheer. The games differ in what a child wants and how the
/// child is told; the flow is this one.
/// </summary>
public abstract class FeedingGame : ExploreGame
{
    public const int Activities = 3;

    /// <summary>How far the children rise into view, and sink out of it.</summary>
    private const float Rise = 8.2f;

    private const float RiseSeconds = 1.5f;
    private const float InstructionDelay = 0.75f;
    private const float TouchDelay = 2;
    private const float HandDelay = 0.02f;
    private const float HandLift = 3;
    private const float PunchAmount = 0.5f;
    private const float PunchSeconds = 0.5f;
    private const float EatenFadeSeconds = 0.5f;
    private const float ReturnSeconds = 0.25f;
    private const float SwitchDelay = 2;
    private const float SinkSeconds = 1.5f;
    private const float HideDelay = 2;
    private const float LeaveDelay = 5;
    private const int RestingOrder = 25;
    private const int RefusedOrder = 20;
    private const int HeldOrder = 30;

    /// <summary>The seconds from the deal until the clouds or the request appear.</summary>
    protected const float ShowDelay = 2.05f;

    private Vector2[] homes = [];
    private Vector2[] places = [];

    /// <summary>The children, in their order on the template.</summary>
    public required Diner[] TargetTrayArray { get; init; }

    /// <summary>The food pieces on the tray.</summary>
    public required Piece[] OptionTrayArray { get; init; }

    public required LoopingHand TutorialHand { get; init; }

    /// <summary>Food still to be given in this activity.</summary>
    public int CorrectObjects { get; private set; }

    /// <summary>Food eaten in the whole game.</summary>
    public int Eaten { get; private set; }

    /// <summary>Activities finished, 0 to 3.</summary>
    public int ActivityCounter { get; private set; }

    /// <summary>The pictures of the activity, in the order that the game dealt them.</summary>
    protected List<Sprite> SelectedSprites { get; private set; } = [];

    /// <summary>A sound of <see cref="AudioDatabase"/>.</summary>
    protected abstract string Instruction { get; }

    /// <summary>The seconds from the deal until the food pops up on the tray.</summary>
    protected virtual float PopInDelay => 2;

    /// <summary>How many right drops end an activity.</summary>
    protected virtual int RightDrops => OptionTrayArray.Length;

    /// <summary>Whether the children change places in every activity.</summary>
    protected virtual bool ShufflesPlaces => false;

    /// <summary>Whether a piece is what the child that it touches wants.</summary>
    public abstract bool IsRight(Piece piece, Diner diner);

    /// <summary>Deals the activity's pictures to the pieces; false when it has left for lack of them.</summary>
    protected abstract bool setQuestion();

    /// <summary>Says the word of a piece that has been eaten.</summary>
    protected abstract void PlayObjectSound(Piece piece);

    /// <summary>The drag that the hand shows in the first activity, if there is one.</summary>
    protected abstract (Piece From, Diner To)? TutorialMove();

    /// <summary>Puts away what the last activity showed of its own.</summary>
    protected virtual void ResetActivity()
    {
    }

    /// <summary>Shows what the children want, <see cref="ShowDelay"/> after the deal.</summary>
    protected virtual void ShowCloud()
    {
    }

    /// <summary>Follows the instruction, which sounds for the given seconds.</summary>
    protected virtual void AfterInstruction(float seconds)
    {
    }

    /// <summary>Shows a child's delight at being fed.</summary>
    protected virtual void ObjectFade(Diner diner)
    {
    }

    /// <summary>Answers the last right drop of an activity, before the children sink.</summary>
    protected virtual void ActivityDone()
    {
    }

    protected override void OnStart()
    {
        ActivateLevel();
        initializeGame();
    }

    private void ActivateLevel()
    {
        foreach (var piece in OptionTrayArray)
        {
            piece.SortingOrder = RestingOrder;
            piece.Hooks.onBeginDrag += (_, _) => piece.SortingOrder = HeldOrder;
            piece.Hooks.onCompleteDrag += (_, start) => CheckIfMatched(piece, start);
        }

        homes = Array.ConvertAll(OptionTrayArray, piece => piece.Object.LocalPosition);
        places = Array.ConvertAll(TargetTrayArray, diner => diner.Object.LocalPosition);
    }

    private void initializeGame()
    {
        CorrectObjects = RightDrops;
        foreach (var (piece, home) in OptionTrayArray.Zip(homes))
        {
            (piece.Object.IsActive, piece.Object.LocalPosition) = (true, home);
        }

        // Closed once the pieces are back, or those hidden at the last activity's end would take touches unseen.
        ToggleCollider(false);

        foreach (var diner in TargetTrayArray)
        {
            diner.Object.IsActive = true;
        }

        ResetActivity();
        if (!setQuestion())
        {
            return;
        }

        moveCharacterIn();
        TweenOption(0);
        After(PopInDelay, () => TweenOption(1));
        After(ShowDelay, ShowCloud);
    }

    /// <summary>The children rise into their places, and greet the child when they are there.</summary>
    private void moveCharacterIn()
    {
        var standing = (Vector2[])places.Clone();
        if (ShufflesPlaces)
        {
            standing.Shuffle();
        }

        foreach (var (diner, place) in TargetTrayArray.Zip(standing))
        {
            diner.Object.LocalPosition = place - new Vector2(0, Rise * Band.Spread);
            diner.Object.MoveLocalTo(place, RiseSeconds).Eased(Ease.OutSine).Then(() => diner.Play(Diner.Hello));
        }
    }

    private void moveCharacterOut()
    {
        foreach (var diner in TargetTrayArray)
        {
            var below = diner.Object.LocalPosition - new Vector2(0, Rise * Band.Spread);
            diner.Object.MoveLocalTo(below, SinkSeconds).Eased(Ease.InSine);
        }

        After(HideDelay, SetCharacterFalse);
    }

    private void SetCharacterFalse()
    {
        foreach (var diner in TargetTrayArray)
        {
            diner.Object.IsActive = false;
        }

        initializeGame();
    }

    private void TweenOption(int alpha)
    {
        foreach (var piece in OptionTrayArray)
        {
            piece.Color = Color.White.WithAlpha(alpha);
        }

        if (alpha == 0)
        {
            return;
        }

        foreach (var piece in OptionTrayArray)
        {
            piece.Object.PunchScale(PunchAmount, PunchSeconds);
        }

        After(InstructionDelay, PlayInstruction);
        After(TouchDelay, setCollidersActive);
    }

    private void PlayInstruction()
    {
        AfterInstruction(AudioHandler.Instance.PlaySound(Instruction));
    }

    private void setCollidersActive()
    {
        ToggleCollider(true);
        if (ActivityCounter == 0)
        {
            After(HandDelay, ShowHand);
        }
    }

    private void ShowHand()
    {
        if (TutorialMove() is var (from, to))
        {
            TutorialHand.Show(from.Position, to.Object.Position + new Vector2(0, HandLift));
        }
    }

    /// <summary>The pieces' colliders are the gate: off while things move, on when the child may play.</summary>
    protected void ToggleCollider(bool status) =>
        OptionTrayArray.Where(piece => piece.Object.IsActive).SetTouchable(status);

    /// <summary>Hides the pieces that are left. One held in mid-drag goes home, to come back where it lay.</summary>
    protected void HideOptions()
    {
        foreach (var (piece, home) in OptionTrayArray.Zip(homes))
        {
            piece.Object.IsActive = false;
            piece.Object.LocalPosition = home;
        }
    }

    private void CheckIfMatched(Piece piece, Vector2 start)
    {
        if (!piece.Object.IsActive)
        {
            return;
        }

        Diner? touched = null;
        foreach (var diner in TargetTrayArray.Where(diner => diner.Reach.IsTouching(piece.Collider)))
        {
            if (IsRight(piece, diner))
            {
                Fed(piece, diner, start);
                return;
            }

            touched = diner;
        }

        // Only the dropped piece is out of play while it goes back or is eaten: the others stay ready.
        piece.Collider.IsEnabled = false;
        Refuse();
        touched?.Play(Diner.Wrong);
        piece.SortingOrder = RefusedOrder;
        var home = piece.Object.Parent!.ToWorld(start);
        piece.Object.MoveTo(home, ReturnSeconds).Then(() => piece.Collider.IsEnabled = true);
    }

    private void Fed(Piece piece, Diner diner, Vector2 start)
    {
        ObjectFade(diner);
        PlayObjectSound(piece);
        KeepForEnding(piece.Sprite!);
        CorrectObjects--;
        Eaten++;
        piece.Collider.IsEnabled = false;
        TutorialHand.Hide();
        piece.Object.FadeTo(0, EatenFadeSeconds).Then(() =>
        {
            (piece.Object.LocalPosition, piece.Object.IsActive, piece.Object.Opacity) = (start, false, 1);
            piece.SortingOrder = RestingOrder;
            piece.Collider.IsEnabled = true;
        });
        diner.Play(Diner.Eating);
        if (CorrectObjects == 0)
        {
            ActivityDone();
            After(SwitchDelay, switchActivity);
        }
    }

    private void switchActivity()
    {
        if (++ActivityCounter < Activities)
        {
            moveCharacterOut();
            return;
        }

        Log.Info("BACK TO LEVEL SCREEN");
        foreach (var diner in TargetTrayArray)
        {
            diner.Play(Diner.Right);
        }

        Celebrate(LeaveDelay);
    }
}

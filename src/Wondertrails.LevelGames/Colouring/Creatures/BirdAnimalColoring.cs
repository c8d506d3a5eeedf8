/*
 * Runs the bird and animal game level by level. InstantiateObjects lays out a tray of coloured
 * cards and twelve grey pieces, both numbered by the order of Kinds, and selects the first card. A
 * tap on a card goes to selectColor and a tap on a piece to changeColor, which colours the piece
 * if the paint is accepted. When none is left to find, spawnStar records the win and schedules
 * DestroyObjects, which hides both groups and, if Advance agrees, schedules the next level.
 */
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Creatures;

/// <summary>The child taps a coloured bird or animal, and then finds its grey twins on the board.</summary>
public sealed class BirdAnimalColoring : PaletteGame
{
    /// <summary>
    /// Must match the number of bird rows at the start of CreatureLevels.All, as it decides which
    /// instruction is spoken.
    /// </summary>
    private const int BirdLevels = 3;
    private const float PopSeconds = 0.2f;

    /// <summary>The waits of the game, in seconds, besides the shared <see cref="PaletteGame.WinSeconds"/>.</summary>
    public static class Pace
    {
        /// <summary>From the pieces' shrinking until they go.</summary>
        public const float Clearing = 0.3f;

        /// <summary>From the robot's leaving until the next level comes.</summary>
        public const float Leaving = 1;
    }
    /// <summary>
    /// Smaller than the 2.5 between places in the scene's grid, which leaves a gap of 0.35 between
    /// neighbouring colliders.
    /// </summary>
    private const float PieceSide = 2.15f;

    private SceneObject questionObj = null!;
    private SceneObject answerobj = null!;

    /// <summary>The kinds of each level.</summary>
    public required Creature[][] Levels { get; init; }

    /// <summary>The places of the twelve pieces, in the world.</summary>
    public required Vector2[] GridPositions { get; init; }

    public required SceneObject PalettePlace { get; init; }

    public required Vector2 PaletteRoom { get; init; }

    protected override int LevelCount => Levels.Length;

    protected override VoiceOver Instruction => Level <= BirdLevels
        ? VoiceOver.tap_a_color_and_find_the_correct_bird
        : VoiceOver.tap_a_color_and_find_the_color_animal;

    protected override TutorialFlag TutorialFlag => Constant.IsBirdColorLoading;

    private Creature[] Kinds => Levels[Level - 1];

    protected override void Begin() => After(AppDataHandler.DELAY, InstantiateObjects);

    protected override Routine AniamtionOfTutorial() => Paints!.ShowMove(hand, drop: 0.5f);

    private static void AnimObj(SceneObject group)
    {
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        foreach (var sprite in group.FindAllInChildren<SpriteRenderer>())
        {
            sprite.Object.Scaled(0).ScaleTo(1, PopSeconds);
        }
    }

    /// <summary>
    /// The group is passed in rather than read from a field, so one routine serves both groups.
    /// Clearing outlasts PopSeconds, 0.3 against 0.2, so the shrinking ends before the group is
    /// destroyed.
    /// </summary>
    private static Routine HideObj(SceneObject group)
    {
        foreach (var sprite in group.FindAllInChildren<SpriteRenderer>())
        {
            sprite.Object.ScaleTo(0, PopSeconds);
        }

        yield return Wait.Seconds(Pace.Clearing);
        group.Destroy();
    }

    private void InstantiateObjects()
    {
        var cards = Kinds.Select(kind => Paint.Card(kind.Hue, kind.Coloured));
        questionObj = PaintTray.Add(PalettePlace, [.. cards], PaletteRoom);
        answerobj = Object.Child("Pieces");
        List<Vector2> places = [.. GridPositions];
        places.Shuffle();
        // The places are shuffled and the kinds simply take turns, which keeps the shares even:
        // twelve pieces of five kinds come out as 3, 3, 2, 2 and 2. The query is lazy and adds a
        // piece as each item is read, so it must be read just once, as the spread below does.
        var pieces = places.Select((at, i) => AddPiece(at, kind: i % Kinds.Length));
        var paints = ActivateLevel(questionObj, [.. pieces], selectColor);
        AnimObj(questionObj);
        AnimObj(answerobj);
        OnPieceTapped(changeColor);
        // The first card is picked for the child, so a piece can be tapped straight away.
        selectColor(paints.ColorOptionArray[0]);
        OfferHelp();

        // The button stays on beside the tutorial.
        hand.Offer();
    }

    private Paintable AddPiece(Vector2 at, int kind)
    {
        var piece = answerobj.Child(Kinds[kind].Name, at);
        piece.Add(new BoxCollider { Size = new Vector2(PieceSide) });
        var look = piece.AddSprite(Kinds[kind].Plain).Fitted(PieceSide);
        // Labels count from 1, so Kinds is read with the label less one when the piece is
        // coloured.
        return piece.Add(new Paintable { Label = kind + 1, Look = look });
    }

    private void selectColor(PaletteEntry entry)
    {
        // A false result, when the tap changes nothing, gets the other sound instead of silence.
        var isNew = Paints!.Select(entry, plainScale: 1, selectedScale: 1.1f, seconds: 0.2f);
        AudioManager.Instance.PlayOneShotNotRepeat(isNew ? RightWrongSFX.Tap1 : RightWrongSFX.Wrong2);
    }

    private void changeColor(Paintable piece)
    {
        if (!Paints!.TryPaint(piece, robot_anim, RightWrongSFX.Wrong3))
        {
            return;
        }

        piece.Look.Sprite = Kinds[piece.Label - 1].Coloured;
        piece.Object.PunchScale(0.15f, 0.4f);
        SparkleAt(piece.Position);
        if (Paints.IsSolved)
        {
            spawnStar();
        }
        else
        {
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        }
    }

    private void spawnStar()
    {
        RecordWin();
        robot_anim.Play("Win");
        After(WinSeconds, DestroyObjects);
    }

    private void DestroyObjects()
    {
        CountDailyLevel();
        StartRoutine(HideObj(answerobj));
        StartRoutine(HideObj(questionObj));
        // When Advance returns false the groups still go, but no further level is scheduled.
        if (Advance())
        {
            EndCelebration();
            After(Pace.Leaving, InstantiateObjects);
        }
    }
}

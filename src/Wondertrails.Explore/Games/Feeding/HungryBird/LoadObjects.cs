namespace Wondertrails.Explore.Games.Feeding.HungryBird;

/// <summary>A bird thinks of a food for a moment, and the child must remember it and feed it to the bird.</summary>
/// <remarks>A round goes on until all five foods of its pool are eaten, so each turn offers one fewer. A food that
/// the bird refuses makes it think of its wish again for a moment, so that a child who forgot sees it once more.</remarks>
public sealed class LoadObjects : DraggingGame
{
    public const int Rounds = 2;
    public const int PoolSize = 5;

    private const float StepSeconds = 0.2f;
    private const float HandDelay = 2;
    private const float ThinkSeconds = 3;
    private const float RemindSeconds = 1.5f;

    /// <summary>The round's five foods, in the order of their plates.</summary>
    private List<Sprite> pool = [];

    private List<Sprite> allObjectSprite = [];
    private int mainlevelNum;
    private Vector2 saveanswerpos;

    /// <summary>The child has taken hold of something since the hand began to wait.</summary>
    private bool taphandstate;

    private bool isFed;
    private bool isGaping;
    private bool isReminding;

    public required Picnic objectsPos { get; init; }

    public required ThoughtCloud thinkCloud { get; init; }

    /// <summary>The part of the bird on which food is dropped.</summary>
    public required Collider birdchar { get; init; }

    public required SceneObject BeakPos { get; init; }

    public required LoopingHand TutorialHand { get; init; }

    /// <summary>The foods of this turn.</summary>
    public List<Piece> allObjects { get; private set; } = [];

    private Sprite rightanswer => thinkCloud.thinkObj.Sprite!;

    private bool IsFirstTurn => mainlevelNum == 1 && allObjects.Count == PoolSize;

    public bool IsWanted(Piece food) => food.PictureName == rightanswer.Name;

    /// <summary>Ends the turn: the bird has had what it wanted.</summary>
    public void RightAnswerTransition()
    {
        (isFed, taphandstate) = (true, true);
        TutorialHand.Hide();
        thinkCloud.ShowQuestion(false);
        KeepForEnding(rightanswer);
        allObjects.ForEach(food => food.Settle());
        allObjectSprite.Remove(rightanswer);
    }

    /// <summary>Takes a food that the bird does not want out of this turn.</summary>
    public static void RemoveClickListener(Piece food)
    {
        food.Alpha = 0.5f;
        food.Settle();
    }

    protected override void OnStart() => StartRoutine(GameStarted());

    protected override void OnHeld(Piece piece)
    {
        taphandstate = true;
        Gape(piece.Collider.IsTouching(birdchar));
    }

    protected override void Judge(Piece piece)
    {
        Gape(false);
        var reachesBird = piece.Collider.IsTouching(birdchar);
        if (reachesBird && IsWanted(piece))
        {
            Feed(piece);
            return;
        }

        if (reachesBird)
        {
            Log.Info("Wrong Object Hits");
            Refuse();
            RemoveClickListener(piece);
            if (!isReminding)
            {
                StartRoutine(Remind());
            }
        }

        OfferHand();
    }

    private Routine GameStarted()
    {
        yield return Wait.Seconds(2.3f);
        for (mainlevelNum = 1; mainlevelNum <= Rounds; mainlevelNum++)
        {
            var category = Chance.Range(0, 2) == 0 ? "fruits" : "vegetables";
            if (Deal.Unmistakable(() => DataProvider.Instance.GetImageByCategory(PoolSize, category)) is not { } pool)
            {
                LeaveForLackOf(category);
                yield break;
            }

            this.pool = pool;
            for (allObjectSprite = [.. pool]; allObjectSprite.Count > 0;)
            {
                yield return Wait.For(ShowThought());
                yield return Wait.For(BringObjects());
                yield return Wait.Until(() => isFed);
                yield return Wait.For(exitobjects());
            }
        }

        Log.Info("BACK TO GAME SELECTION B4 CLOUD");
        Celebrate(leaveAfter: 5);
    }

    private Routine ShowThought()
    {
        yield return Wait.For(thinkCloud.CloudAppear());
        createObjects();
        PlayerCharacter?.Play(Bird.Begging);
        thinkCloud.Think(allObjectSprite[Chance.Range(0, allObjectSprite.Count)]);
        yield return Wait.Seconds(ThinkSeconds);
        yield return Wait.For(thinkCloud.Forget());
        yield return Wait.For(thinkCloud.CloudDisappear());
    }

    /// <summary>The question mark gives way to the wished-for food, which then goes as it came.</summary>
    private Routine Remind()
    {
        isReminding = true;
        thinkCloud.ShowQuestion(false);
        yield return Wait.For(thinkCloud.CloudAppear());
        thinkCloud.Think(rightanswer);
        yield return Wait.Seconds(RemindSeconds);
        yield return Wait.For(thinkCloud.Forget());
        yield return Wait.For(thinkCloud.CloudDisappear());
        thinkCloud.ShowQuestion(!isFed);
        isReminding = false;
    }

    private Routine BringObjects()
    {
        thinkCloud.ShowQuestion(true);
        yield return Wait.For(allObjects.InTurn(this, food => food.ScaleTo(1, StepSeconds)));
        allObjects.ForEach(MakeDraggable);
        (saveanswerpos, isFed) = (allObjects.First(IsWanted).Position, false);
        OfferHand();
        AudioHandler.Instance.PlaySound(AudioDatabase.INS_FEED_THE_BIRD_WITH_THE_CORRECT_FOOD);
    }

    private void createObjects()
    {
        RemoveAll_();
        allObjects = CreatePieces(objectsPos.Cloth, allObjectSprite, allObjectSprite[0].Size);

        // Every food keeps its plate for the whole round, so the plates that the bird has emptied stay laid.
        var places = objectsPos.Lay(pool.Count, i => !allObjectSprite.Contains(pool[i]));
        foreach (var (food, picture) in allObjects.Zip(allObjectSprite))
        {
            food.Object.Scaled(Unseen).LocalPosition = places[pool.IndexOf(picture)];
        }
    }

    private Routine exitobjects()
    {
        yield return Wait.Seconds(2);
        allObjects.ForEach(food => food.Object.ScaleTo(Unseen, StepSeconds));
        yield return Wait.Seconds(StepSeconds + 1.5f);
    }

    /// <summary>The beak opens for any food that comes near, so it gives nothing away.</summary>
    private void Gape(bool opens)
    {
        if (isGaping != opens)
        {
            isGaping = opens;
            PlayerCharacter?.Play(opens ? Bird.Gaping : Character.IdleState);
        }
    }

    private void Feed(Piece food)
    {
        Log.Info("Right Object Hits");
        AudioHandler.Instance.PlayObjSoundFromImageName(food.PictureName);
        food.Position = BeakPos.Position;
        food.Object.ScaleTo(Unseen, 0.5f);
        spawnStar(birdchar.Position);
        PlayerCharacter?.Play("Eating");
        RightAnswerTransition();
    }

    /// <summary>In the very first turn, the hand comes to a child who has held nothing for a while.</summary>
    private void OfferHand()
    {
        if (IsFirstTurn && !TutorialHand.HasMoved)
        {
            taphandstate = false;
            CancelCalls(showtaphand);
            After(HandDelay, showtaphand);
        }
    }

    private void showtaphand()
    {
        if (!taphandstate)
        {
            TutorialHand.Show(saveanswerpos, birdchar.Position);
        }
    }
}

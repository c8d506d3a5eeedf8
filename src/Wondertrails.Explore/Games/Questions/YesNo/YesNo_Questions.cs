namespace Wondertrails.Explore.Games.Questions.YesNo;

/// <summary>
/// Five times over, a picture and a sentence about it: the child taps YES when the sentence is true and NO when it is
/// not. The sentence is read out, and its sign says it again at a tap on the speaker; a sign that asks for a count
/// shows the number beside the thing counted, never what the sentence names. A wrong answer dims and cannot be tapped
/// again that round.
/// </summary>
public sealed class YesNo_Questions : ExploreGame
{
    public const int noOfQues = 5;
    public const string Yes = "YES";
    public const string No = "NO";

    private const float Unseen = 0.001f;
    private const float PictureDelay = 1;
    private const float PictureGrowSeconds = 0.5f;
    private const float CopyGrowSeconds = 0.2f;
    /// <summary>The least wait from the question to the answers, which come in no sooner than it has been read out.</summary>
    private const float AnswersDelay = 1;
    private const float SlideSeconds = 0.4f;
    private const float ExitDelay = 1;
    private const float LeaveDelay = 3;
    private const float AnswerScale = 0.7f;
    private const float RefusedAlpha = 0.5f;
    private const float TutorialDelay = 3;

    /// <summary>How far below an answer the hand starts its reach for it.</summary>
    private static readonly Vector2 Reach = new(0, -1.6f);

    /// <summary>The side of a picture that stands alone, and of each copy that is counted.</summary>
    private const float PictureSide = 6;

    private const float CopySide = 2.6f;

    /// <summary>How far apart the answers stand under the pictures, in widths of an answer.</summary>
    private const float AnswersApart = 1.02f;

    private static readonly string[] vowels = ["a", "e", "i", "o", "u"];

    /// <summary>The catalogue's key of each category, and the word that a question says for it.</summary>
    private static readonly (string Key, string Word)[] categorynames =
    [
        ("birds", "bird"), ("wildanimals", "animal"), ("fruits", "fruit"), ("furniture", "furniture"),
        ("vegetables", "vegetable"), ("vehicles", "vehicle"),
    ];

    private readonly List<Sprite> allObjectSprite = [];
    private readonly List<string> ObjectNames = [];
    private readonly List<SpriteRenderer> Object_ = [];
    private int mainlevelNum;
    private int selectedSprite;
    private int selnumobjs;
    private LoopingHand? hand;
    private bool hasTapped;

    /// <summary>"fruits", "category" or "count".</summary>
    public required string gametype { get; init; }

    /// <summary>The places of the game: 0 for categories, 1 and 2 for counting, 3 for fruit.</summary>
    public required Backdrop[] backgroundopt { get; init; }

    /// <summary>The sentence, with its speaker.</summary>
    public required AskingSign question { get; init; }

    public Label ques => question.Words;

    public required Piece yesOpt { get; init; }

    public required Piece noOpt { get; init; }

    public required SceneObject objectPos { get; init; }

    /// <summary>The answer that is right this round.</summary>
    public string selectedanswer { get; private set; } = Yes;

    /// <summary>The questions answered right so far.</summary>
    public int RightAnswers { get; private set; }

    public IReadOnlyList<Piece> Options => [yesOpt, noOpt];

    /// <summary>The pictures of the round as they stand.</summary>
    public IReadOnlyList<SpriteRenderer> Shown => Object_;

    private bool IsCount => gametype == "count";

    protected override void OnStart()
    {
        question.Clear();
        hand = new LoopingHand(Object);
        hand.Hide();
        foreach (var option in Options)
        {
            option.Object.IsActive = false;
            option.Hooks.onClick += _ => onClickAction(option);
        }

        if (!getallObjects())
        {
            return;
        }

        SetGame();
    }

    /// <summary>Draws every picture of the game at its start.</summary>
    private bool getallObjects()
    {
        switch (gametype)
        {
            case "fruits":
                ShowBackdrop(backgroundopt[3]);
                for (var i = 0; i < noOfQues; i++)
                {
                    if (Deal.Until(() => DataProvider.Instance.GetImageByCategory(1, "fruits"),
                            drawn => !ObjectNames.Contains(ObjectName(drawn[0]))) is not [var fruit])
                    {
                        LeaveForLackOf("fruits");
                        return false;
                    }

                    allObjectSprite.Add(fruit);
                    ObjectNames.Add(ObjectName(fruit));
                }

                return true;
            case "category":
                ShowBackdrop(backgroundopt[0]);
                foreach (var (key, word) in categorynames.OrderBy(_ => Chance.Range(0, 1000)).Take(noOfQues))
                {
                    if (DataProvider.Instance.GetImageByCategory(1, key) is not [var picture])
                    {
                        LeaveForLackOf(key);
                        return false;
                    }

                    allObjectSprite.Add(picture);
                    ObjectNames.Add(word);
                }

                return true;
            default:
                ShowBackdrop(backgroundopt[Chance.Range(1, 3)]);
                if (DataProvider.Instance.GetImageByCategory(noOfQues + 1, "schoolobjects") is not { } pictures)
                {
                    LeaveForLackOf("schoolobjects");
                    return false;
                }

                allObjectSprite.AddRange(pictures);
                return true;
        }
    }

    /// <summary>The next round, or the end after the fifth.</summary>
    private void SetGame()
    {
        if (mainlevelNum == noOfQues)
        {
            mainlevelNum = 0;
            Celebrate(LeaveDelay);
            return;
        }

        mainlevelNum++;
        RemoveAll_();
        createObject();
        After(PictureDelay, addObject);
    }

    /// <summary>Reads the question out, whole, and then asks for an answer as the answers come in.</summary>
    private void PlayInstruction()
    {
        var question = SpokenLine(ques.Text);
        AudioHandler.Instance.PlaySoundSequnece(question, AudioDatabase.INS_SELECT_YES_OR_NO);
        After(Math.Max(AnswersDelay, AudioHandler.SecondsOf(question)), addoptions);
    }

    /// <summary>The spoken line of a question such as "Is this an apple ?", in the sound table's form.</summary>
    private static string SpokenLine(string question) =>
        $"Instructions/{question.TrimEnd(' ', '?').ToLowerInvariant()}_Vorin";

    private void RemoveAll_()
    {
        Object_.ForEach(picture => picture.Object.Destroy());
        Object_.Clear();
    }

    private void createObject()
    {
        question.Clear();
        selnumobjs = IsCount ? Chance.Range(2, 6) : 1;
        for (var i = 0; i < selnumobjs; i++)
        {
            var picture = objectPos.Child(IsCount ? $"Obj{i}" : "SelectedObj").Add(
                new SpriteRenderer { SortingLayer = SortingLayer.Foreground });
            picture.Object.Scaled(Unseen);
            Object_.Add(picture);
        }
    }

    private void addObject()
    {
        if (!IsCount)
        {
            var picture = Object_[0];
            picture.Sprite = allObjectSprite[selectedSprite];
            Log.Info(picture.Sprite.Name);
            picture.FitInto(new Vector2(PictureSide));
            picture.Object.ScaleTo(1, PictureGrowSeconds).Then(() => setQuestion(selectedSprite));
            return;
        }

        var shown = allObjectSprite[mainlevelNum];
        Log.Info(shown.Name);
        var growth = new Sequence(this);
        foreach (var (copy, at) in Object_.Zip(placeObjects(selnumobjs, CopySide)))
        {
            copy.Sprite = shown;
            copy.FitInto(new Vector2(CopySide * 0.9f));
            copy.Object.LocalPosition = at;
            growth.Append(copy.Object.ScaleTo(1, CopyGrowSeconds));
        }

        growth.Then(() => setQuestion(selnumobjs));
    }

    /// <summary>
    /// Two copies stand in a row; three to five in a top row and a bottom row, each row's middle above the other's.
    /// The group is centred where the pictures stand.
    /// </summary>
    public static List<Vector2> placeObjects(int copies, float w)
    {
        List<Vector2> places = copies == 2
            ? [new(-0.5f * w, 0), new(-1.5f * w, 0)]
            : [new(-0.5f * w, 0.5f * w), new(copies % 2 == 0 ? -0.5f * w : -w, -0.5f * w)];
        for (var i = 2; i < copies; i++)
        {
            places.Add(new Vector2(places[i - 2].X - w, i % 2 == 0 ? 0.5f * w : -0.5f * w));
        }

        var middle = (places.Min(at => at.X) + places.Max(at => at.X)) / 2;
        return [.. places.Select(at => at with { X = at.X - middle })];
    }

    private void setQuestion(int selectednum)
    {
        selectedanswer = Chance.Range(0, 2) == 0 ? Yes : No;
        var tempnum = selectednum;
        if (selectedanswer == No)
        {
            var (from, bound) = IsCount ? (2, 6) : (0, ObjectNames.Count);
            while (tempnum == selectednum)
            {
                tempnum = Chance.Range(from, bound);
            }
        }

        if (IsCount)
        {
            var counted = allObjectSprite[mainlevelNum];
            Ask($"Do you see {tempnum} {Plural(counted)} ?", counted, tempnum.ToString());
        }
        else
        {
            Ask($"Is this {Article(ObjectNames[tempnum])} {ObjectNames[tempnum]} ?");
        }

        selectedSprite++;
        PlayInstruction();
    }

    /// <summary>Shows the sentence, whose speaker says it again with the prompt to answer it.</summary>
    private void Ask(string sentence, Sprite? counted = null, string count = "") =>
        question.Ask(sentence, [SpokenLine(sentence), AudioDatabase.INS_SELECT_YES_OR_NO], counted, count);

    private static string Article(string word) => vowels.Any(vowel => word.StartsWith(vowel)) ? "an" : "a";

    private static string Plural(Sprite picture) =>
        SingularPlural.Instance.GetPlural(ObjectName(picture)).Trim().Replace('-', ' ');

    private static string ObjectName(Sprite picture) => new Img(picture.Name).MainValue(Img.OBJECT);

    /// <summary>Slides both answers in, one after the other, and opens them to taps when they stand.</summary>
    private void addoptions()
    {
        var slides = new Sequence(this);
        foreach (var (option, i) in Options.Select((option, i) => (option, i)))
        {
            (option.Object.IsActive, option.Object.Opacity) = (true, 1);
            option.Object.Scaled(AnswerScale);
            option.Collider.IsEnabled = false;
            var (away, home) = Places(option, i);
            option.Position = away;
            slides.Append(option.Object.MoveTo(home, SlideSeconds));
        }

        slides.Then(addlisteners);
    }

    /// <summary>Where an answer waits out of sight, below the window, and where it stands under the pictures.</summary>
    private (Vector2 Away, Vector2 Home) Places(Piece option, int i)
    {
        var size = option.Size * AnswerScale;
        var x = (i == 0 ? -AnswersApart : AnswersApart) * size.X;
        return (new Vector2(x, -height / 2 - size.Y), new Vector2(x, -height / 2 + 0.75f * size.Y));
    }

    private void addlisteners()
    {
        Options.SetTouchable(true);
        if (!hasTapped)
        {
            After(TutorialDelay, ShowTutorial);
        }
    }

    /// <summary>Until the child first answers, a hand reaches for the right one.</summary>
    private void ShowTutorial()
    {
        var right = Options.Single(option => option.Object.Name == selectedanswer);
        hand!.Show(right.Position + Reach, right.Position);
    }

    private void onClickAction(Piece clickedobj)
    {
        if (!clickedobj.Collider.IsEnabled)
        {
            return;
        }

        Log.Info("Clicked " + clickedobj.Object.Name);
        hasTapped = true;
        hand!.Hide();
        CancelCalls(ShowTutorial);
        if (clickedobj.Object.Name != selectedanswer)
        {
            clickedobj.Collider.IsEnabled = false;
            clickedobj.Object.Opacity = RefusedAlpha;
            clickedobj.Object.Shake(new Vector2(0.2f, 0), 0.75f, 10);
            Refuse();
            return;
        }

        Options.SetTouchable(false);
        RightAnswers++;
        AudioHandler.Instance.PlayRandomCorrectSound();
        Cheer();
        KeepForEnding(Object_[0].Sprite!);
        spawnStar(clickedobj.Position);
        clickedobj.Object.PunchScale(0.2f, 0.5f);
        After(ExitDelay, exitoptions);
    }

    private void exitoptions()
    {
        var slides = new Sequence(this);
        foreach (var (option, i) in Options.Select((option, i) => (option, i)))
        {
            slides.Append(option.Object.MoveTo(Places(option, i).Away, SlideSeconds));
        }

        slides.Then(exitobjects);
    }

    private void exitobjects()
    {
        question.Clear();
        var shrink = new Sequence(this);
        foreach (var picture in Object_)
        {
            shrink.Append(picture.Object.ScaleTo(Unseen, IsCount ? CopyGrowSeconds : PictureGrowSeconds));
        }

        shrink.Then(SetGame);
    }
}

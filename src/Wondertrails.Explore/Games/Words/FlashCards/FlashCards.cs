namespace Wondertrails.Explore.Games.Words.FlashCards;

/// <summary>
/// A deck of lifelike pictures of one category. The card in the middle is spelt below it in letter tiles on a shelf,
/// which rise one by one as their letters are said, and then the word is said. Two arrows slide the deck back and
/// forth, and the game goes on until the child leaves.
/// </summary>
public sealed class FlashCards : ExploreGame
{
    public const string letters = "abcdefghijklmnopqrstuvwxyz";

    private const float Unseen = 0.001f;
    private const float EntranceSeconds = 0.6f;
    private const float SlideSeconds = 0.75f;
    private const float NewWordDelay = 1.5f;
    private const float PlacingDelay = 0.2f;
    private const float RiseSeconds = 0.2f;
    private const float DropSeconds = 0.25f;
    private const float RestingAlpha = 0.5f;
    private const float TutorialDelay = 1;

    /// <summary>How far from the screen's edges an arrow's middle stands, in arrow widths.</summary>
    private const float ArrowInset = 0.75f;

    /// <summary>The gap that a space leaves between the words of a name, in tiles.</summary>
    private const float SpaceWidth = 0.5f;

    /// <summary>How far below the arrow the hand starts its reach for it.</summary>
    private static readonly Vector2 Reach = new(-0.6f, -1.4f);

    /// <summary>The table's names that are misspelt, and the words that the cards show and say for them.</summary>
    private static readonly Dictionary<string, string> Spellings = new()
    {
        ["brocolli"] = "broccoli",
        ["omlette"] = "omelette",
        ["sharpner"] = "sharpener",
    };

    /// <summary>
    /// The table's names that run two words together, and the words that the cards show for them; each is said by its
    /// name, whose sound says the words apart. The tank's says only "tank".
    /// </summary>
    private static readonly Dictionary<string, string> Compounds = new()
    {
        ["teddybear"] = "teddy bear",
        ["toyball"] = "toy ball",
        ["toyduck"] = "toy duck",
        ["firetruck"] = "fire truck",
        ["jetfighter"] = "jet fighter",
        ["policecar"] = "police car",
        ["spacerocket"] = "space rocket",
        ["wartank"] = "tank",
        ["frenchfries"] = "french fries",
        ["hotdog"] = "hot dog",
        ["icecream"] = "ice cream",
        ["dressingtable"] = "dressing table",
        ["officechair"] = "office chair",
        ["rockingchair"] = "rocking chair",
        ["waterbottle"] = "water bottle",
        ["tiffinbox"] = "tiffin box",
    };

    private readonly List<SceneObject> tempnameObj = [];
    private List<Sprite> allObjectSprite = [];
    private LoopingHand? hand;
    private bool hasPressed;

    /// <summary>The photo category, which is the variant's name.</summary>
    public required string gametype { get; init; }

    /// <summary>The three cards in carousel order: the previous (away left), the current, and the next (away right).</summary>
    public required List<FlashCard> selObjs { get; init; }

    /// <summary>The row of the letter tiles, centred below the cards.</summary>
    public required SceneObject letterObj { get; init; }

    /// <summary>What the arrows and the word stand on, along the foot of the window.</summary>
    public required SpriteRenderer shelf { get; init; }

    /// <summary>Makes the tile of one letter, by its place in <see cref="letters"/>.</summary>
    public required Func<SceneObject, int, SpriteRenderer> letterTile { get; init; }

    public required Piece prevbtn { get; init; }

    public required Piece nextbtn { get; init; }

    /// <summary>The place in the deck of the card in the middle.</summary>
    public int selobjnum { get; private set; } = 1;

    /// <summary>The word that the card in the middle shows.</summary>
    public string tempname { get; private set; } = "";

    /// <summary>The name of the sound that says it.</summary>
    public string SaidName { get; private set; } = "";

    /// <summary>Whether the arrows answer: from the moment a word has risen until the next press.</summary>
    public bool IsReady { get; private set; }

    public IReadOnlyList<Sprite> Deck => allObjectSprite;

    /// <summary>The tiles of the word in the middle, in reading order.</summary>
    public IEnumerable<SpriteRenderer> Tiles =>
        tempnameObj.Select(tile => tile.Get<SpriteRenderer>()!).OrderBy(tile => tile.Object.LocalPosition.X);

    public IReadOnlyList<Piece> Arrows => [prevbtn, nextbtn];

    /// <summary>The words that a card shows for a photo: its name, in lower case, correctly spelt and spaced.</summary>
    public static string WordOf(string photo) => Compounds.GetValueOrDefault(SoundOf(photo), SoundOf(photo));

    /// <summary>The name of the sound that says a photo's words: its name, in lower case and correctly spelt.</summary>
    public static string SoundOf(string photo)
    {
        var name = photo.ToLowerInvariant();
        return Spellings.GetValueOrDefault(name, name);
    }

    /// <summary>Where each character of a word stands along its row, in tiles from the middle; a space is narrow.</summary>
    public static float[] Places(string word)
    {
        var widths = word.Select(character => character == ' ' ? SpaceWidth : 1).ToArray();
        var start = -widths.Sum() / 2;
        return [.. widths.Select((w, i) => start + widths.Take(i).Sum() + w / 2)];
    }

    /// <summary>
    /// The places of a word's letters in the order in which their tiles are made: from the middle outward, for "apple"
    /// 2, 3, 1, 4, 0 and for "carrot" 3, 2, 4, 1, 5, 0.
    /// </summary>
    public static List<int> PlacingOrder(int n)
    {
        if (n == 0)
        {
            return [];
        }

        var middle = n % 2 == 1 ? (n - 1) / 2 : n / 2;
        var first = n % 2 == 1 ? 1 : -1;
        List<int> order = [middle];
        for (var distance = 1; order.Count < n; distance++)
        {
            foreach (var at in new[] { middle + first * distance, middle - first * distance })
            {
                if (at >= 0 && at < n)
                {
                    order.Add(at);
                }
            }
        }

        return order;
    }

    /// <summary>Answers a press on an arrow; it is switched off until the new word has risen.</summary>
    public void gotoAction(Piece clickedobj)
    {
        if (!IsReady)
        {
            return;
        }

        Log.Info("Clicked " + clickedobj.Object.Name);
        (hasPressed, IsReady) = (true, false);
        hand!.Hide();
        CancelCalls(ShowTutorial);
        enablelisteners(false);
        exitletters();
        if (clickedobj == nextbtn)
        {
            selobjnum++;
            ShowNextObject();
        }
        else
        {
            selobjnum--;
            ShowPrevObject();
        }

        Log.Info(selobjnum + " it is selected");
        getname(selObjs[1].PictureName);
        After(NewWordDelay, createletterObject);
    }

    protected override void OnStart()
    {
        hand = new LoopingHand(Object);
        hand.Hide();
        foreach (var arrow in Arrows)
        {
            arrow.Hooks.onClick += _ => gotoAction(arrow);
        }

        setPrevNextbtns();
        enablelisteners(false);
        if (!getObjects())
        {
            return;
        }

        prepareObjects();
        var instruction = AudioHandler.Instance.PlaySound(AudioDatabase.INS_TAP_THE_ARROW_FOR_THE_NEXT_CARD);
        After(MathF.Max(instruction, EntranceSeconds), createletterObject);
    }

    /// <summary>
    /// The arrows stand in the lower corners, a little more than their own size from the edges, at the ends of the
    /// shelf; the word stands on the shelf between them.
    /// </summary>
    private void setPrevNextbtns()
    {
        var inset = nextbtn.Size * ArrowInset;
        foreach (var (arrow, side) in new[] { (prevbtn, -1), (nextbtn, 1) })
        {
            arrow.Object.LocalPosition = new Vector2(side * (width / 2 - inset.X), inset.Y - height / 2);
        }

        shelf.Object.LocalPosition = new Vector2(0, inset.Y - height / 2);
        letterObj.LocalPosition = letterObj.LocalPosition.WithY(inset.Y - height / 2);
    }

    /// <summary>The whole deck, in an order fixed for the game; false when the category is not all packaged.</summary>
    private bool getObjects()
    {
        if (DataProvider.Instance.GetRealImagesByCategory(gametype, 0) is not { Count: >= 3 } deck)
        {
            LeaveForLackOf(gametype);
            return false;
        }

        deck.Shuffle();
        allObjectSprite = deck;
        return true;
    }

    /// <summary>The first deal: photo 1 grows in the middle, photos 0 and 2 wait out of sight at either side.</summary>
    private void prepareObjects()
    {
        foreach (var (k, card) in selObjs.Index())
        {
            card.Photo = allObjectSprite[k];
            card.Object.LocalPosition = new Vector2((k - 1) * width, 0);
            card.Object.Scaled(Unseen);
        }

        selObjs[1].Object.LocalPosition = Vector2.Zero;
        selObjs[1].Object.ScaleTo(1, EntranceSeconds);
        getname(selObjs[1].PictureName);
    }

    private void getname(string name)
    {
        (tempname, SaidName) = (WordOf(name), SoundOf(name));
        Log.Info($"{name} is spelt {tempname}");
    }

    /// <summary>Makes the tiles of the word below the screen, from the middle letter outward; a space has none.</summary>
    private void createletterObject()
    {
        Log.Info("Letters " + tempname.Length);
        tempnameObj.Clear();
        var places = Places(tempname);
        foreach (var at in PlacingOrder(tempname.Length).Where(at => tempname[at] != ' '))
        {
            var letter = letters.IndexOf(char.ToLowerInvariant(tempname[at]));
            var tile = letterTile(letterObj, letter);
            tile.Object.Name = "Obj" + (tempnameObj.Count + 1);
            var below = BelowScreen(tile) - letterObj.Position.Y;
            tile.Object.LocalPosition = new Vector2(places[at] * tile.Size.X, below);
            tempnameObj.Add(tile.Object);
        }

        After(PlacingDelay, enterletters);
    }

    /// <summary>The height in the world at which a tile is just out of sight below the screen.</summary>
    private static float BelowScreen(SpriteRenderer tile) => -(height + tile.Size.Y) / 2;

    /// <summary>The tiles rise in reading order, each as its letter is said; then the word is said.</summary>
    private void enterletters() => riseFrom(0);

    private void riseFrom(int place)
    {
        var tiles = Tiles.ToList();
        if (place == tiles.Count)
        {
            var word = AudioHandler.Instance.PlaySound($"ObjectSounds/{SaidName}_Vorin");
            After(word, enablelisteners);
            return;
        }

        tiles[place].Object.MoveLocalYTo(0, RiseSeconds);
        var said = AudioHandler.Instance.PlaySound($"ObjectSounds/{tempname.Replace(" ", "")[place]}_Vorin");
        After(MathF.Max(said, RiseSeconds), () => riseFrom(place + 1));
    }

    private void enablelisteners()
    {
        IsReady = true;
        enablelisteners(true);
        if (!hasPressed)
        {
            After(TutorialDelay, ShowTutorial);
        }
    }

    /// <summary>Switches the arrows on, opaque, or off, half seen.</summary>
    private void enablelisteners(bool on)
    {
        foreach (var arrow in Arrows)
        {
            arrow.Collider.IsEnabled = on;
            arrow.Object.Opacity = on ? 1 : RestingAlpha;
        }
    }

    /// <summary>Until the first press, a hand reaches for the next arrow.</summary>
    private void ShowTutorial() => hand!.Show(nextbtn.Object.Position + Reach, nextbtn.Object.Position);

    /// <summary>The old word drops out of sight, and its tiles go.</summary>
    private void exitletters()
    {
        var drop = new Sequence(this);
        foreach (var tile in tempnameObj)
        {
            drop.Join(tile.MoveYTo(BelowScreen(tile.Get<SpriteRenderer>()!), DropSeconds));
        }

        var dropped = tempnameObj.ToList();
        tempnameObj.Clear();
        drop.Then(() => dropped.ForEach(tile => tile.Destroy()));
    }

    /// <summary>The next card, dealt the next photo, slides in from the right, and the current one away to the left.</summary>
    private void ShowNextObject()
    {
        ShowArrows();
        var (previous, current, next) = (selObjs[0], selObjs[1], selObjs[2]);
        next.Photo = allObjectSprite[selobjnum];
        previous.Object.LocalPosition = new Vector2(width, 0);
        previous.Object.Scaled(Unseen);
        Slide(current, -width, Unseen);
        Slide(next, 0, 1);
        selObjs.Clear();
        selObjs.AddRange([current, next, previous]);
    }

    /// <summary>The previous card, dealt the previous photo, slides in from the left, and the current one away right.</summary>
    private void ShowPrevObject()
    {
        ShowArrows();
        var (previous, current, next) = (selObjs[0], selObjs[1], selObjs[2]);
        previous.Photo = allObjectSprite[selobjnum];
        Slide(previous, 0, 1);
        Slide(current, width, Unseen);
        next.Object.LocalPosition = new Vector2(-width, 0);
        next.Object.Scaled(Unseen);
        selObjs.Clear();
        selObjs.AddRange([next, previous, current]);
    }

    /// <summary>No arrow leads past either end of the deck.</summary>
    private void ShowArrows()
    {
        prevbtn.Object.IsActive = selobjnum > 0;
        nextbtn.Object.IsActive = selobjnum < allObjectSprite.Count - 1;
    }

    private void Slide(FlashCard card, float x, float scale)
    {
        card.Object.MoveLocalXTo(x, SlideSeconds);
        card.Object.ScaleTo(scale, SlideSeconds);
    }
}

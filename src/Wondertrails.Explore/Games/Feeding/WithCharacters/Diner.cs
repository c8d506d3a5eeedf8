using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Feeding.WithCharacters;

/// <summary>
/// A child at the table: a character of parts, whose caps, body and hands can be dressed in a colour of the wardrobe,
/// and who eats what it is given. The dressed parts stay dressed through every move.
/// </summary>
public sealed class Diner
{
    public const string Eating = "Eating";
    public const string Right = "Right";
    public const string Wrong = "Wrong";
    public const string Hello = "Hello";

    /// <summary>Tall enough for the fruit in its hand to read, small enough for three in a row.</summary>
    private const float Height = 6.2f;

    private const string Folder = "Explore/Children/";

    /// <summary>The two shades of the clothes as they are drawn, in red.</summary>
    private static readonly (string Face, string Lip) Drawn = ("#FF6B6B", "#D94A55");

    private static readonly Dictionary<string, (string Face, string Lip)> Shades = new()
    {
        ["red"] = Drawn,
        ["green"] = ("#58CC6B", "#36A350"),
        ["yellow"] = ("#FFC93C", "#E39F1B"),
        ["blue"] = ("#3FB6FF", "#2289D6"),
    };

    private readonly Dictionary<(BodyPart Part, string Colour), Sprite> wardrobe = [];
    private readonly (BodyPart Part, Sprite Drawn)[] clothes;

    private Diner(Character character, BoxCollider reach, (BodyPart, Sprite)[] clothes)
    {
        Character = character;
        Reach = reach;
        this.clothes = clothes;
    }

    public Character Character { get; }

    /// <summary>Where food is dropped on it: its whole figure.</summary>
    public BoxCollider Reach { get; }

    /// <summary>The place that it stands in, and rises to.</summary>
    public SceneObject Object => Reach.Object;

    /// <summary>The colour that it wears, or null before it is first dressed.</summary>
    public string? Wears { get; private set; }

    public static Diner Add(SceneObject parent, string who, Vector2 at)
    {
        var place = parent.Child(who, at);
        var character = Kit.Characters.Character.Add(place, who, canvas: new(360, 560), feet: new(180, 552), Height);
        var body = character.Whole.Add("Body", Picture(who, "Body"), pivot: new(180, 552));
        var left = body.Add("LeftHand", Picture(who, "Hand"), pivot: new(130, 272));
        var right = body.Add(
            "RightHand", Picture(who, "Hand"), pivot: new(130, 272), at: new(230, 272), mirrored: true);
        var head = body.Add("Head", Picture(who, "Head"), pivot: new(180, 258), order: 1);
        if (Content.FindSprite($"{Folder}{who}/Hair") is { } hair)
        {
            head.Add("Hair", hair, pivot: new(180, 258), order: -1);
        }

        var eyes = head.Add("Eyes", Shared("Eyes"), pivot: new(180, 258), order: 1);
        eyes.Blink = Shared("EyesShut");
        var mouth = head.Add("Mouth", Shared("Mouth"), pivot: new(180, 258), order: 1);
        var cap = head.Add("Cap", Picture(who, "Cap"), pivot: new(180, 258), order: 1);
        var cap2 = head.Add("Cap2", Picture(who, "Cap2"), pivot: new(180, 258), order: 1);
        var (shut, smile, munch) = (Shared("EyesShut"), Shared("Mouth"), Shared("Munch"));

        character[Kit.Characters.Character.IdleState] = character.Idle().Also(t =>
        {
            (left.Turn, right.Turn) = (3 * Wave(t, 1), 3 * Wave(t, 1));
            head.Turn = 2 * Wave(t, 0.5f);
        });
        character[Hello] = character.Once(1.6f, t =>
        {
            left.Turn = -150 * Held(t, 0.25f) + 18 * Wave(t, 3) * Held(t, 0.25f);
            head.Turn = -6 * Held(t);
        });
        character[Right] = character.Cheer().Also(t =>
        {
            var up = Held(t, 0.2f);
            (left.Turn, right.Turn) = (-140 * up, -140 * up);
        }) with
        { Seconds = 1.2f };

        character[Wrong] = character.ShakeHead().Also(t =>
        {
            head.Turn = 10 * Wave(t, 3) * Held(t);
            (left.Turn, right.Turn) = (-20 * Held(t), -20 * Held(t));
            eyes.Show(shut);
        });

        // The right hand brings the food to the mouth, which munches, and the eyes close with pleasure.
        character[Eating] = character.Once(1.8f, t =>
        {
            right.Turn = 150 * Held(t, 0.2f);
            head.Offset = new Vector2(0, -0.06f * Hops(t, 4, 0.25f, 0.85f));
            if (t > 0.25f && t < 0.85f)
            {
                mouth.Show(Hops(t, 4, 0.25f, 0.85f) > 0.5f ? munch : smile);
                eyes.Show(shut);
            }
        });

        var reach = place.Add(new BoxCollider { Size = new(3.6f, Height), Offset = new(0, Height / 2) });
        var clothes = new[] { cap, cap2, body, left, right }.Select(part => (part, part.Picture!)).ToArray();
        return new Diner(character, reach, clothes);
    }

    /// <summary>Dresses its caps, body and hands in red, green, yellow or blue; any other colour is yellow.</summary>
    public void Dress(string colour)
    {
        var worn = Shades.ContainsKey(colour) ? colour : "yellow";
        foreach (var (part, drawn) in clothes)
        {
            part.Wear(Dyed(part, drawn, worn));
        }

        Wears = worn;
    }

    /// <summary>The picture that a part shows at rest now.</summary>
    public Sprite Shows(string part) => Character.Part(part).Picture!;

    public void Play(string move) => Character.Play(move);

    private Sprite Dyed(BodyPart part, Sprite drawn, string colour)
    {
        if (!wardrobe.TryGetValue((part, colour), out var dyed))
        {
            var (face, lip) = Shades[colour];
            var svg = drawn.Picture.Svg.Replace(Drawn.Face, face, StringComparison.OrdinalIgnoreCase)
                .Replace(Drawn.Lip, lip, StringComparison.OrdinalIgnoreCase);
            dyed = new Sprite($"{drawn.Name}_{colour}", new Picture(svg, drawn.Picture.Size));
            wardrobe[(part, colour)] = dyed;
        }

        return dyed;
    }

    private static Sprite Picture(string who, string part) => Content.Sprite($"{Folder}{who}/{part}");

    private static Sprite Shared(string part) => Content.Sprite(Folder + part);
}

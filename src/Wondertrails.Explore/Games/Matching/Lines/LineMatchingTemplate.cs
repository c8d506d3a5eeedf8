using static Wondertrails.Explore.Games.Matching.Lines.DataSet_LM;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Games.Matching.Lines;

/// <summary>The thirteen modes of line matching, and their scene: two sets of cards, one over the other.</summary>
internal static class LineMatchingTemplate
{
    public const string Template = nameof(GameHandler_LM);

    private const int MostCards = 4;
    private const float SetY = 3.9f;

    /// <summary>
    /// How much the cards grow at most in a window taller than 16:9, over which the two sets spread: a finger's width
    /// still parts two cards, and the robot's waving arm the outermost.
    /// </summary>
    private const float MostGrowth = 1.2f;

    /// <summary>The least room between two cards of a set, in world units, however they grow.</summary>
    private const float CardGap = 0.55f;

    /// <summary>How far beyond the card a touch still counts, towards its match point, at which children aim.</summary>
    private const float Reach = 0.9f;

    private const float PinGap = 0.45f;

    /// <summary>The lines are drawn a little below the match points.</summary>
    private const int PinOrder = 10;

    private static readonly LineMode[] Modes =
    [
        Mode(SIMILAR, "", LineKind.Plain, INS_MATCH_THE_SIMILAR_OBJECTS, RightWord.Object,
            (Backdrop.Meadow, Palette.Leaf, Palette.Sun), (Backdrop.Playroom, Palette.Grape, Palette.Sky)),
        Mode(FUNCTION, "", LineKind.Plain, INS_MATCH_THE_OBJECTS_BY_FUNCTION, RightWord.Praise,
            (Backdrop.Workshop, Palette.Orange, Palette.Sun), (Backdrop.Town, Palette.Sky, Palette.Teal)),
        // A blue card, of no colour that the pairs are matched by, on which a white thing stands out as well as any.
        Mode(COLOR, "", LineKind.Plain, INS_MATCH_THE_OBJECTS_WITH_SAME_COLOR, RightWord.Colour,
            (Backdrop.Classroom, Palette.Grape, Palette.Sky), (Backdrop.Playroom, Palette.Teal, Palette.Sky)),
        Mode(CLASS, "", LineKind.Plain, INS_MATCH_THE_OBJECTS_BY_CLASS, RightWord.Class,
            (Backdrop.Farm, Palette.Wood, Palette.Leaf), (Backdrop.Forest, Palette.Coral, Palette.Sun)),
        Letters(CAPITAL_LETTERS, Palette.Sky, Backdrop.Classroom, Backdrop.Meadow),
        Letters(SMALL_LETTERS, Palette.Rose, Backdrop.Classroom, Backdrop.Beach),
        Mode(MIXED_LETTERS, "Alphabets", LineKind.Plain, INS_MATCH_THE_SAME_LETTERS, RightWord.Letter,
            (Backdrop.Classroom, Palette.Grape, Palette.Teal), (Backdrop.Pond, Palette.Orange, Palette.Sky)),
        Mode(ASSOCIATED, "Associated_Picture", LineKind.Plain, INS_MATCH_THE_OBJECTS, RightWord.Praise,
            (Backdrop.Town, Palette.Rose, Palette.Sun), (Backdrop.Meadow, Palette.Sky, Palette.Leaf)),
        Mode(SHADOW_FOOD, "", LineKind.Shadow, INS_MATCH_THE_OBJECT_TO_ITS_SHADOW, RightWord.Object,
            (Backdrop.Kitchen, Palette.Coral, Palette.Sun), (Backdrop.Beach, Palette.Orange, Palette.Sky)),
        Mode(SHADOW_CLOTHES, "", LineKind.Shadow, INS_MATCH_THE_OBJECT_TO_ITS_SHADOW, RightWord.Object,
            (Backdrop.Playroom, Palette.Rose, Palette.Sun), (Backdrop.Snow, Palette.Sky, Palette.Grape)),
        Mode(SHADOW_VEHICLES, "", LineKind.Shadow, INS_MATCH_THE_OBJECT_TO_ITS_SHADOW, RightWord.Object,
            (Backdrop.Town, Palette.Sky, Palette.Sun), (Backdrop.Desert, Palette.Orange, Palette.Teal)),
        Mode(ANGLE, "", LineKind.Angle, INS_MATCH_THE_OBJECTS, RightWord.Praise,
            (Backdrop.Space, Palette.Sun, Palette.Sky), (Backdrop.Underwater, Palette.Coral, Palette.Sun)),
        Mode(SIZE, "", LineKind.Size, INS_MATCH_THE_OBJECTS_BY_THEIR_SIZE, RightWord.Praise,
            (Backdrop.Jungle, Palette.Orange, Palette.Sun), (Backdrop.Dusk, Palette.Teal, Palette.Sun)),
    ];

    public static ExploreVariant[] Variants =>
        [.. Modes.Select(mode => new ExploreVariant(mode.Name, Template, parent => Build(parent, mode)))];

    private static LineMode Mode(string name, string folder, LineKind kind, string instruction, RightWord word,
        params (Backdrop Place, Hue Point, Hue? Card)[] themes) =>
        new(name, folder, kind, instruction, word,
            [.. themes.Select(theme => new MatchingGameSet(theme.Place, theme.Point, theme.Card))]);

    /// <summary>
    /// Letters twinned with themselves, on cards framed in the mode's own colour: the capitals and the small letters
    /// differ at a glance, and within a game every card looks alike but for its letter.
    /// </summary>
    private static LineMode Letters(string name, Hue frame, params Backdrop[] places) =>
        new(name, "Alphabets", LineKind.Plain, INS_MATCH_THE_SAME_LETTERS, RightWord.Letter,
            [.. places.Select(place => new MatchingGameSet(place, frame, frame, Framed: true))]);

    private static GameHandler_LM Build(SceneObject parent, LineMode mode)
    {
        var board = parent.Child("Board");
        var growth = Growth(mode);
        var (first, second) = (new ObjectTouchHandler_LM[MostCards], new ObjectTouchHandler_LM[MostCards]);
        var game = new GameHandler_LM
        {
            Mode = mode,
            Set1 = first,
            Set2 = second,
            Lines = board.Add(new FingerLines()),
            PlayerCharacter = Companion.Add(parent, growth > 1 ? Companion.FarLeft : Companion.Left),
            Props = board,
        };
        var (top, bottom) = (board.Child("Set1", Band.At(0, SetY)).Scaled(growth),
            board.Child("Set2", Band.At(0, -SetY)).Scaled(growth));
        for (var i = 0; i < MostCards; i++)
        {
            first[i] = AddCard(top, game, facing: -1, mode);
            second[i] = AddCard(bottom, game, facing: 1, mode);
        }

        return parent.Add(game);
    }

    /// <summary>How much the cards of a mode grow in this window.</summary>
    private static float Growth(LineMode mode)
    {
        var columns = GameHandler_LM.GetPositions(mode.Pairs).Order().ToArray();
        var apart = columns.Zip(columns.Skip(1)).Min(pair => pair.Second - pair.First);
        return MathF.Min(MathF.Min(Band.Spread, MostGrowth), (apart - CardGap) * Sprite.PixelsPerUnit / mode.CardSide);
    }

    /// <summary>
    /// A card whose match point is on the side that faces the other set. A turned or sized picture lies on a card of
    /// its own that takes the touch, so that every card of a round is as easy to reach.
    /// </summary>
    private static ObjectTouchHandler_LM AddCard(SceneObject set, GameHandler_LM game, int facing, LineMode mode)
    {
        var card = set.Child("Card");
        var cardBg = card.AddSprite(null);
        cardBg.SortingLayer = SortingLayer.Foreground;
        var holder = mode.IsTurned ? card.Child("Picture") : card;
        var picture = holder.AddSprite(null, order: 1);
        (picture.SortingLayer, picture.Size) = (SortingLayer.Foreground, new Vector2(mode.PictureSide));
        var side = mode.CardSide / Sprite.PixelsPerUnit;
        var pin = card.AddSprite(null, new Vector2(0, facing * (side / 2 + PinGap)), PinOrder);
        pin.SortingLayer = SortingLayer.Foreground;
        var collider = card.Add(new BoxCollider
        {
            Size = new Vector2(side, side + Reach),
            Offset = new Vector2(0, facing * Reach / 2),
        });
        collider.IsEnabled = false;
        return card.Add(new ObjectTouchHandler_LM
        {
            Card = card,
            Picture = picture,
            CardBg = cardBg,
            ObjMatchPoint = pin,
            Collider = collider,
            Game = game,
        });
    }
}

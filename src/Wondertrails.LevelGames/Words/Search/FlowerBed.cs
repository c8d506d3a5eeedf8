/*
 * Plants a fixed number of closed flowers and opens them in random order as words are found.
 * flowerData must run once before the first bloomNextFlower, because it fills the queue and sets
 * the share for each word. Each call then takes its share from the queue, so as many calls as
 * there are words empty it exactly.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>A row of buds; a share blooms for each word, until the last word has opened them all.</summary>
public sealed class FlowerBed : Component
{
    public const string Bloom = "Bloom";

    private const int Count = 14;

    private static readonly (Shape Head, Hue[] Hues)[] flowerSets =
    [
        (Shape.Flower, [Palette.Rose, Palette.Grape, Palette.Coral]),
        (Shape.Clover, [Palette.Sky, Palette.Rose, Palette.Orange]),
        (Shape.Burst, [Palette.Orange, Palette.Coral, Palette.Grape]),
    ];

    private readonly Queue<Animator> buds = [];
    private int flowersToBloom;
    private int extraFlowers;

    /// <summary>Plants one of the sets, and shares its flowers out among the words.</summary>
    public void flowerData(int words)
    {
        var (head, hues) = flowerSets[Chance.Range(0, flowerSets.Length)];
        var flowersArr = Layout.Row(Count, 1.06f)
            .Select((at, i) => AddFlower(at.WithY(i % 2 * -0.16f), head, hues[i % hues.Length]))
            .ToList();
        // Shuffling before queueing scatters the blooms along the row instead of opening it from
        // one end.
        flowersArr.Shuffle();
        flowersArr.ForEach(buds.Enqueue);
        (flowersToBloom, extraFlowers) = Math.DivRem(Count, words);
    }

    public void bloomNextFlower()
    {
        // The remainder is spent one flower at a time on the earliest words. With 4 words, 14
        // flowers give a share of 3 and 2 extra, so the calls open 4, 4, 3 and 3.
        for (var left = flowersToBloom + (extraFlowers-- > 0 ? 1 : 0); left > 0; left--)
        {
            buds.Dequeue().SetTrigger(Bloom);
        }
    }

    private Animator AddFlower(Vector2 at, Shape shape, Hue hue)
    {
        var plant = Object.AddSprite(Content.Sprite("WordSearch/Bud"), at).Object;
        // The head starts at scale zero, so only the bud shows until the Bloom clip makes it grow
        // and turn.
        var head = plant.AddSprite(shape.In(hue), new Vector2(0, 0.34f)).Fitted(0.88f).Object.Scaled(0);
        head.AddSprite(Surfaces.Disc(28, Palette.Sun));
        return head.Add(new Animator
        {
            [Bloom] = new Clip(0.7f, t => head.Scaled(Ease.OutBack(t)).LocalRotation = 90 * Ease.OutQuad(t)),
        });
    }
}

/*
 * Draws the app's name as separate letters on an arch, with a dotted trail beneath and a star on
 * it. The constructor places letters and dots; the star gets its place on the trail only from a
 * pose. Reveal and Ripple each set a pose for a progress from 0 to 1 and keep no time themselves,
 * so a film or a loop can drive them. Both use Arch and OnTrail, which keeps every part on the
 * same curve.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>The app's name in rainbow letters over a dotted trail, at whose end a star rides.</summary>
internal sealed class Logo
{
    private const string Name = "Wondertrails";
    private const float FontSize = 190;
    private const float TrailHeight = -138;
    private const float TrailSway = 16;
    private const int TrailDots = 25;

    /// <summary>The letters' widths as shares of the font size.</summary>
    private static readonly float[] Widths =
        [0.93f, 0.57f, 0.58f, 0.58f, 0.55f, 0.43f, 0.43f, 0.43f, 0.58f, 0.27f, 0.31f, 0.48f];

    /// <summary>
    /// Must stay below Widths, since static fields are set in textual order. The shares add up to
    /// 6.14, so the name is about 1167 wide. Widths needs an entry for each letter of Name.
    /// </summary>
    private static readonly float Width = Widths.Sum() * FontSize;

    private readonly SceneObject[] letters;
    private readonly SceneObject[] dots;
    private readonly SceneObject star;

    public Logo(SceneObject canvas, Vector2 at)
    {
        Root = canvas.Child("Logo", at);
        Root.Add(new SortingGroup());
        dots = [.. Enumerable.Range(0, TrailDots).Select(AddDot)];
        letters = [.. Enumerable.Range(0, Name.Length).Select(AddLetter)];
        star = Root.AddImage(Content.Sprite("Kit/HappyStar")).Fitted(130).Object;
        star.Get<Image>().SortingOrder = 2;
    }

    public SceneObject Root { get; }

    /// <summary>Poses the entrance, from 0 to 1: the star runs along, and the letters spring up behind it.</summary>
    public void Reveal(float progress)
    {
        const float springShare = 0.2f;
        var run = Keys.Between(progress, 0, 1 - springShare);
        star.LocalPosition = OnTrail(run);
        star.LocalRotation = -720 * Ease.OutQuad(run);
        star.Scaled(Keys.Between(progress, 0, 0.08f));
        Spring(letters);
        Spring(dots);

        void Spring(SceneObject[] row)
        {
            foreach (var (i, member) in row.Index())
            {
                // Starts are spread over the first 0.8 and each spring lasts 0.2: letter 6 of 12
                // runs from 0.4 to 0.6, and the last dot ends at 0.968, before the entrance is
                // over.
                var start = (1 - springShare) * i / row.Length;
                member.Scaled(Ease.OutBack(Keys.Between(progress, start, start + springShare)));
            }
        }
    }

    /// <summary>Poses the logo for a wave that runs through its letters, from 0 to 1.</summary>
    public void Ripple(float progress)
    {
        star.LocalPosition = OnTrail(1);
        star.LocalRotation = 10 * Clips.Wave(progress, 2);
        for (var i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            // Letter 11 hops from 0.275 to 0.415, so the letters rest for the remainder of each
            // round.
            var hop = float.SinPi(Keys.Between(progress, i * 0.025f, i * 0.025f + 0.14f));
            // The height is worked out afresh from x, so hops do not add up over many rounds.
            letter.LocalPosition = letter.LocalPosition.WithY(Arch(letter.LocalPosition.X) + 22 * hop);
        }
    }

    /// <summary>
    /// Gives 18 in the middle and -18 at both ends of the name.
    /// </summary>
    private static float Arch(float x) => 36 * (float.CosPi(x / Width) - 0.5f);

    private static Vector2 OnTrail(float share) =>
        new((share - 0.49f) * Width, TrailHeight + TrailSway * Clips.Wave(share, 2) + Arch((share - 0.5f) * Width));

    /// <summary>
    /// Dividing by 26 puts the last dot at 24/26, about 0.92, which leaves a gap before the star at
    /// 1.
    /// </summary>
    private SceneObject AddDot(int index) =>
        Root.AddImage(Surfaces.Disc(10 + index * 0.6f, Palette.Paper), OnTrail(index / (TrailDots + 1f))).Object;

    private SceneObject AddLetter(int index)
    {
        // Widths before the letter plus half its own give its centre, moved so that the name is
        // centred: the first lies at 88 - 583 = -495.
        var x = (Widths[..index].Sum() + Widths[index] / 2) * FontSize - Width / 2;
        var letter = Root.Child(Name[index..(index + 1)], new Vector2(x, Arch(x)));
        letter.LocalRotation = -x / Width * 10;
        var hue = Palette.Rainbow[index % Palette.Rainbow.Count];

        // All outlines lie under all faces, so that together they make one plate.
        Layer(Palette.Ink, drop: 16, order: 0).Outline = Palette.Ink;
        Layer(Palette.Ink, drop: 0, order: 0).Outline = Palette.Ink;
        Layer(hue.Lip, drop: 8, order: 1);
        Layer(hue.Face, drop: 0, order: 1);
        return letter;

        Label Layer(Color color, float drop, int order)
        {
            var label = letter.AddLabel(letter.Name, FontSize, new Vector2(0, -drop), order);
            label.Color = color;
            return label;
        }
    }
}

/*
 * Builds one block per letter and returns an Animator whose two clips share Pose, which sets the
 * place and tilt of the blocks from a drop height and a point in the bobbing cycle. Bob is the
 * default, so the fall is seen only when Drop is played; it then passes into Bob.
 */
namespace Wondertrails.Explore.Menu;

/// <summary>The word "Explore" on toy blocks, which drop in one by one and then bob.</summary>
internal static class Logo
{
    public const string Drop = nameof(Drop);

    private const string Bob = nameof(Bob);
    private const string Word = "Explore";
    private const float Side = 150;

    public static Animator Add(SceneObject canvas, Vector2 at)
    {
        var logo = canvas.Child("Logo", at);
        var homes = Layout.Row(Word.Length, Side + 12);
        var blocks = homes.Select(AddBlock).ToArray();
        return logo.Add(new Animator
        {
            DefaultState = Bob,
            [Drop] = new Clip(1.9f, t => Pose(i => 900 * (1 - Ease.OutBounce(Fall(t, i))), 0)) { Next = Bob },
            [Bob] = new Clip(3.2f, t => Pose(_ => 0, t)) { Loops = true, IsAmbient = true },
        });

        // The first block falls from 0.2 to 0.62 of the clip and the seventh from 0.56 to 0.98, so
        // the last lands just before Bob takes over.
        static float Fall(float t, int i) => Keys.Between(t, 0.2f + i * 0.06f, 0.62f + i * 0.06f);

        SceneObject AddBlock(Vector2 home, int i)
        {
            // Rainbow needs at least as many hues as Word has letters.
            var hue = Palette.Rainbow[i];
            var block = logo.Child("Block", home);
            block.AddImage(Surfaces.Card(Side + 16, Side + 16, radius: 44));
            block.AddImage(Surfaces.Block(Side, Side, hue, radius: 36));
            block.AddTitle(Word[i..(i + 1)].ToUpperInvariant(), Side * 0.72f, new Vector2(0, 5)).Outline = hue.Lip;
            return block;
        }

        void Pose(Func<int, float> height, float cycle)
        {
            for (var i = 0; i < blocks.Length; i++)
            {
                // One clip spans a whole sine period, so the loop has no seam. Drop holds the
                // cycle at 0, where Bob begins.
                var wave = float.SinPi(2 * cycle - i * 0.3f);
                // Bends the row into an arch: a block at X 300 sits 15 lower than one at 0, and
                // tilts by -5 before the alternating 3 and the wave.
                var arch = -homes[i].X * homes[i].X / 6000;
                blocks[i].LocalPosition = homes[i].WithY(arch + height(i) + 8 * wave);
                blocks[i].LocalRotation = -homes[i].X / 60 + (i % 2 == 0 ? 3 : -3) + 2 * wave;
            }
        }
    }
}

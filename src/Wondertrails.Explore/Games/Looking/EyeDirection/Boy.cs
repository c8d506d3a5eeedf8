using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Looking.EyeDirection;

/// <summary>A boy whose eyes, and a little his head, turn right, left, up and down.</summary>
internal static class Boy
{
    /// <summary>How far the pupils travel within the eyes, in the units of the poses.</summary>
    private static readonly Vector2 Glance = new(0.17f, 0.17f);

    private static readonly Vector2[] Ways = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public static Character Add(SceneObject parent, float height)
    {
        var boy = Character.Add(parent, "Boy", canvas: new(420, 820), feet: new(210, 820), height);
        boy.Whole.Add("Body", Picture("Body"), pivot: new(210, 820));
        var head = boy.Whole.Add("Head", Picture("Head"), pivot: new(210, 330));
        var pupils = head.Add("Pupils", Picture("Pupils"), pivot: new(210, 218));
        var lids = head.Add("Lids", Picture("Open"), pivot: new(210, 218));
        lids.Blink = Picture("Lids");
        var mouth = head.Add("Mouth", Picture("Mouth"), pivot: new(210, 300));

        foreach (var (look, way) in EyeDirection.Looks.Zip(Ways))
        {
            boy[look] = boy.Hold(0.5f, t =>
            {
                var turned = Ease.OutSine(Keys.Between(t, 0, 0.6f));
                pupils.Offset = Glance * way * turned;
                head.Offset = 0.05f * way * turned;
                head.Turn = -4 * way.X * turned;
            });
        }

        // His picture reaches below the screen, so he moves only his head: a nod of joy, or a shake.
        boy["Happy"] = boy.Once(1.3f, t =>
        {
            mouth.Show(Picture("MouthHappy"));
            head.Offset = new Vector2(0, 0.12f * Hops(t, 2));
            head.Turn = 6 * Wave(t, 1);
        });
        boy["Wrong"] = boy.Once(0.9f, t =>
        {
            mouth.Show(Picture("MouthSad"));
            head.Turn = 8 * Wave(t, 2) * Held(t);
        });
        return boy;
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Face/" + name);
}

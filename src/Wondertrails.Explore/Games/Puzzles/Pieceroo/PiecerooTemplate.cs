/*
 * Declares the game's variants and builds the object tree that pieceroo plays on. Each variant
 * holds a callback, so a scene's objects are made only when that callback runs Build. Build lays
 * out the silhouettes and decorations set by set, then the tray, and passes them to a new
 * pieceroo, which from then on shows, hides and moves them.
 */
namespace Wondertrails.Explore.Games.Puzzles.Pieceroo;

/// <summary>The five scenes, the kitchen on a template of its own: its sets and a tray of three slots with a card
/// each.</summary>
internal static class PiecerooTemplate
{
    public const string Kitchen = "pieceroo_Kitchen";

    private const float TrayY = -5.75f;
    private static readonly Vector2 TraySize = new(1700, 360);

    /// <summary>The side of a slot's card in picture pixels, a little more than a piece's.</summary>
    private const float CardSide = 320;

    public static ExploreVariant[] Variants =>
    [
        Variant(PiecerooScene.Farm, nameof(pieceroo)),
        Variant(PiecerooScene.City, nameof(pieceroo)),
        Variant(PiecerooScene.Jungle, nameof(pieceroo)),
        Variant(PiecerooScene.Underwater, nameof(pieceroo)),
        Variant(PiecerooScene.Kitchen, Kitchen),
    ];

    private static ExploreVariant Variant(PiecerooScene scene, string template) =>
        new(scene.GameName, template, parent => Build(parent, scene));

    private static pieceroo Build(SceneObject parent, PiecerooScene scene)
    {
        var props = parent.Child("Props");
        // In a window taller than 16:9 the scene grows into the height; its things keep their places in it.
        var group = props.Child("Scene").Scaled(Band.Spread);
        var displayTray = group.Child("displayTray");
        var extras = group.Child("BgExtras");
        // Both trees get one child per set in the same order, because ActivateLevel shows a set
        // and its decoration by one shared index.
        foreach (var (i, set) in scene.Sets.Index())
        {
            var targets = displayTray.Child($"Set{i + 1}");
            foreach (var thing in set.Targets)
            {
                var target = Piece.Add(targets, thing.Name, new Vector2(pieceroo.PieceSide));
                target.Object.LocalPosition = new Vector2(thing.X, thing.Y);
                // Show fits a picture into a box of PieceSide, so this ratio brings it to the
                // wanted size: a Size of 1.4 gives a scale of 0.5.
                target.Object.LocalScale = new Vector2(thing.Size / pieceroo.PieceSide);
                target.Object.LocalRotation = thing.Turn;
                // ActivateLevel takes the piece's picture from the target itself in such a scene,
                // so it must be set here.
                if (scene.OwnSprites && DataProvider.Instance.GetImageByName(thing.Name) is { } own)
                {
                    pieceroo.Show(target, own);
                }
            }

            var decoration = extras.Child($"Decoration{i + 1}");
            foreach (var dress in set.Decorations)
            {
                var folder = scene.OwnSprites ? "" : pieceroo.IMG_PATH;
                if (DataProvider.Instance.GetImageByName(dress.Name, folder) is { } picture)
                {
                    decoration.AddSprite(picture, new Vector2(dress.X, dress.Y)).Fitted(dress.Size);
                }
            }
        }

        // The tray hangs from props and not from the scene group, which keeps it out of the spread
        // and out of the ending's picture, displayTray.Parent.
        var tray = props.Child("OptionTray", Band.At(0, TrayY));
        tray.AddSprite(Surfaces.Tray(TraySize.X, TraySize.Y)).SortingLayer = SortingLayer.Foreground;
        var reach = new Vector2(pieceroo.PieceSide);
        Piece[] slots = [.. Enumerable.Range(1, 3).Select(i => Piece.Add(tray, $"Slot{i}", reach))];
        // Cards keep the order of the slots, since CardOf finds a slot's card by its index.
        SceneObject[] cards = [.. slots.Select(slot =>
        {
            var card = slot.Object.AddSprite(Surfaces.Card(CardSide, CardSide), order: pieceroo.CardOrder);
            card.SortingLayer = SortingLayer.Foreground;
            return card.Object;
        })];
        return parent.Add(new pieceroo
        {
            Scene = scene,
            Props = props,
            displayTray = displayTray,
            BgExtras = extras,
            OptionTrayArray = slots,
            SlotCards = cards,
        });
    }
}

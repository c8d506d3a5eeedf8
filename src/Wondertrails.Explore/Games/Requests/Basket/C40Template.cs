/*
 * Builds the scene once and hands its parts to a new C40, which does all the later moving and
 * filling. The slots and wishes start without a sprite and the sign without words, because C40
 * sets them anew each round. Slots hang on the basket and wishes on the sign, so their places are
 * offsets from those parents.
 */
using Wondertrails.Explore.Games.Framework.Characters;

namespace Wondertrails.Explore.Games.Requests.Basket;

/// <summary>The basket game's scene: the cat and its basket, a sign for the request, and a panel for the row.</summary>
internal static class C40Template
{
    private static readonly Vector2 CatAt = new(7.6f, -3.2f);
    private static readonly Vector2 BasketAt = new(1.8f, -1.6f);
    /// <summary>
    /// The order matters: C40 fills the slots by index, so the left one gets the first delivery.
    /// </summary>
    private static readonly Vector2[] SlotPlaces = [new(-0.8f, 1.2f), new(0.8f, 1.2f)];

    /// <summary>The two things asked for, shown under the request's words.</summary>
    private static readonly Vector2[] WishPlaces = [new(-1.6f, -0.6f), new(1.6f, -0.6f)];

    public static ExploreVariant[] Variants => [new(nameof(C40), nameof(C40), Build)];

    private static C40 Build(SceneObject parent)
    {
        Backdrop.Meadow.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var cat = Cat.Add(parent.Child("Character", Band.At(CatAt)));
        var basket = props.Child("Basket", Band.At(BasketAt));
        var slots = SlotPlaces.Select(at => basket.AddSprite(null, at)).ToArray();
        basket.AddSprite(Content.Sprite("Explore/Basket/Basket")).Fitted(4.2f);
        var header = props.AddSprite(Surfaces.Board(1500, 400, Palette.Sky), Band.At(0, 5.2f));
        var wishes = WishPlaces.Select(at => header.Object.AddSprite(null, at)).ToArray();
        // The cat's box is raised by 2.3, half its height of 4.6, so it reaches upward from the
        // cat's own position. The panel gets no place here, since C40 sets its height when it
        // starts.
        return parent.Add(new C40
        {
            Props = props,
            PlayerCharacter = cat,
            headerpanel = header,
            ques = header.Object.AddLabel("", 0.8f, new Vector2(0, 1.2f)),
            wishes = wishes,
            cover = Surfaces.Board(300, 300, Palette.Sun),
            bottompanel = props.AddSprite(Surfaces.Shelf(4000, 380)),
            basketcol = basket.Add(new BoxCollider { Size = new(4.4f, 3.4f) }),
            catcol = cat.Object.Add(new BoxCollider { Size = new(4, 4.6f), Offset = new(0, 2.3f) }),
            basketobjs = slots,
            TutorialHand = new LoopingHand(parent),
            objectsPos = parent.Child("Objects"),
        });
    }
}

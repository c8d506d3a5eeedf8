/*
 * Builds the objects of the food and vehicle scenes and hands them to the game component that runs
 * there. Variants pairs each game's name with its builder. Both builders lay the backdrop, call
 * AddProps for the tray and its pieces, add their own target and display, and stand the character
 * beside them. The pictures themselves come from the game, round by round, so only sizes and
 * places are settled here.
 */
using Wondertrails.Explore.Games.Framework.Characters;

namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>The scenes of the two choosing games: a tray of four above, the character, the spot and the picture.</summary>
internal static class CloudChoiceTemplate
{
    private const float TrayY = 4.6f;
    /// <summary>
    /// Has to stay below 4.5, the smallest gap between the places that ObjectPlacingHandler gives
    /// for four, or neighbouring pictures would overlap.
    /// </summary>
    private const float PieceSide = 2.6f;
    private const float CharacterX = 2.2f;
    private const float CharacterScale = 1.25f;

    private static readonly Vector2 Reach = new(2.8f);

    public static ExploreVariant[] Variants =>
    [
        new(nameof(GameHandler_B5_Food), nameof(GameHandler_B5_Food), Food),
        new(nameof(GameHandler_B5_Vehicle), nameof(GameHandler_B5_Vehicle), Vehicle),
    ];

    private static GameHandler_B5_Food Food(SceneObject parent)
    {
        Backdrop.Kitchen.AddTo(parent.Scene);
        var props = AddProps(parent, out var set);
        var bowl = props.Child("Bowl", Band.At(-4.8f, -5.5f));
        bowl.AddSprite(Content.Sprite("Explore/Cat/Bowl"));
        var cloud = parent.Child("Cloud", Band.At(8.7f, 0.4f));
        cloud.AddSprite(Content.Sprite("Explore/Thought/Cloud")).Fitted(5.4f);
        var bubbles = cloud.AddSprite(Content.Sprite("Explore/Thought/Bubbles"), new Vector2(-3.3f, -2.4f));
        bubbles.Object.LocalScale = new Vector2(-1, 1);
        // The picture hangs from parent and not from the cloud, so that the game can fade the two
        // apart: the cloud comes before the picture and goes after it.
        return parent.Add(new GameHandler_B5_Food
        {
            set = set,
            Props = props,
            placingSpot = bowl.Add(new BoxCollider { Size = new(5, 4) }),
            cloud = cloud,
            cloudObj = Shown(parent, cloud.Position + new Vector2(0.1f, 0.2f), PieceSide),
            PlayerCharacter = Stand(parent, Cat.Add),
        });
    }

    private static GameHandler_B5_Vehicle Vehicle(SceneObject parent)
    {
        Backdrop.Town.AddTo(parent.Scene);
        var props = AddProps(parent, out var set);
        var pad = props.Child("Pad", Band.At(-5.4f, -4.9f));
        pad.AddSprite(Content.Sprite("Explore/Fox/Pad"));
        // The sign belongs to the props and stays in view between rounds; only the picture shown
        // on it fades.
        var sign = props.AddSprite(Content.Sprite("Explore/Fox/Sign"), Band.At(8.9f, -1.6f));
        return parent.Add(new GameHandler_B5_Vehicle
        {
            set = set,
            Props = props,
            placingSpot = pad.Add(new BoxCollider { Size = new(7, 4) }),
            displayObj = Shown(parent, sign.Position + new Vector2(0, 1), 3.2f),
            PlayerCharacter = Stand(parent, Fox.Add),
        });
    }

    /// <summary>The tray and its four pictures, which the game places and fills.</summary>
    private static SceneObject AddProps(SceneObject parent, out SceneObject set)
    {
        var props = parent.Child("Props");
        props.AddSprite(Surfaces.Tray(1860, 380), Band.At(0, TrayY));
        set = props.Child("Set", Band.At(0, TrayY));
        // Takes the game's own count, so that each picture of a round finds a piece. The order
        // matters to PlaceSet, which puts Obj1 at -2.25, Obj2 at 2.25, Obj3 at -7 and Obj4 at 7.
        for (var i = 0; i < CloudChoiceGame.currentLevelImgCount; i++)
        {
            Piece.Add(set, $"Obj{i + 1}", Reach).Size = new Vector2(PieceSide);
        }

        return props;
    }

    /// <summary>Where the picture to find is shown, at a size of its own.</summary>
    private static SpriteRenderer Shown(SceneObject parent, Vector2 at, float side)
    {
        var shown = parent.AddSprite(null, at);
        shown.Size = new Vector2(side);
        return shown;
    }

    private static Character Stand(SceneObject parent, Func<SceneObject, Character> add)
    {
        var character = add(parent.Child("Character", new Vector2(CharacterX, Companion.Ground)));
        character.DefaultState = "Away";
        character.Object.Scaled(CharacterScale);
        return character;
    }
}

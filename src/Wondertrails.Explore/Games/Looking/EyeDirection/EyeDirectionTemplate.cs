namespace Wondertrails.Explore.Games.Looking.EyeDirection;

/// <summary>
/// The two eye-direction games: two pictures beside the boy, or four around him, where he sits at a desk and the
/// fourth lies on it below his chin, clear of him at every window shape.
/// </summary>
internal static class EyeDirectionTemplate
{
    /// <summary>So tall that his eyes, mid-screen, are level with the pictures beside him.</summary>
    private const float BoyHeight = 15.6f;

    /// <summary>The bottom of his picture, beyond the bottom of any window.</summary>
    private const float BoyFeet = -11.7f;

    /// <summary>Where the desk's top edge stands: across his chest, below his shoulders.</summary>
    private const float DeskTop = -3.45f;

    /// <summary>What the desk's picture leaves above its top edge, in world units.</summary>
    private const float DeskMargin = 0.18f;

    /// <summary>In front of the boy, behind the pictures.</summary>
    private const int DeskOrder = 50;

    public static ExploreVariant[] Variants =>
    [
        Variant("EyeDirection_simple", 2, Backdrop.Meadow, 1.5f),
        Variant("EyeDirection_complicated", 4, Backdrop.Playroom, 2.5f),
    ];

    private static ExploreVariant Variant(string name, int pictures, Backdrop place, float instructionDelay) =>
        new(name, nameof(EyeDirection), parent =>
        {
            var boy = Boy.Add(parent.Child("Stand", new Vector2(0, BoyFeet)), BoyHeight);
            if (pictures == 4)
            {
                AddDesk(parent);
            }

            return parent.Add(new EyeDirection
            {
                noOfObj = pictures,
                bgname = place,
                InstructionDelay = instructionDelay,
                eyes = boy,
                TutorialHand = new LoopingHand(parent),
                objectsPos = parent.Child("Objects"),
            });
        });

    /// <summary>A desk reaching below the foot of any window, so that his body never stands as a column.</summary>
    private static void AddDesk(SceneObject parent)
    {
        var desk = Content.Sprite("Explore/Face/Desk");
        parent.AddSprite(desk, new Vector2(0, DeskTop + DeskMargin - desk.Size.Y / 2), DeskOrder);
    }
}

namespace Wondertrails.Explore.Games.Looking.EyeDirection;

/// <summary>The two eye-direction games: two pictures beside the boy, or four around him.</summary>
internal static class EyeDirectionTemplate
{
    /// <summary>So tall that his eyes, mid-screen, are level with the pictures beside him.</summary>
    private const float BoyHeight = 15.6f;

    /// <summary>The bottom of his picture, beyond the bottom of any window.</summary>
    private const float BoyFeet = -11.7f;

    public static ExploreVariant[] Variants =>
    [
        Variant("EyeDirection_simple", 2, Backdrop.Meadow, 1.5f),
        Variant("EyeDirection_complicated", 4, Backdrop.Playroom, 2.5f),
    ];

    private static ExploreVariant Variant(string name, int pictures, Backdrop place, float instructionDelay) =>
        new(name, nameof(EyeDirection), parent =>
        {
            var boy = Boy.Add(parent.Child("Stand", new Vector2(0, BoyFeet)), BoyHeight);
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
}

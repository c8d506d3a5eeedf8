namespace Wondertrails.Explore.Games.Puzzles.Jigsaw;

/// <summary>
/// The eight jigsaws, each on the template that serves its category. A template given a name that it does not serve
/// plays its first category. The robot waits out of sight beside the window, and comes in to cheer at the end.
/// </summary>
internal static class JigsawTemplate
{
    /// <summary>How far beyond the window's left edge the robot waits.</summary>
    private const float RobotOffstage = 3;

    public static ExploreVariant[] Variants =>
    [
        Variant<JigsawPuzzle>(JigsawCategory.Flowers),
        Variant<JigsawPuzzle_Animals_Birds>(JigsawCategory.Animals),
        Variant<JigsawPuzzle_Animals_Birds>(JigsawCategory.Birds),
        Variant<JigsawPuzzle_Fruits_Underwater>(JigsawCategory.Fruits),
        Variant<JigsawPuzzle_Fruits_Underwater>(JigsawCategory.UnderWater),
        Variant<JigsawPuzzle_House_Vehicles>(JigsawCategory.Vehicles),
        Variant<JigsawPuzzle_House_Vehicles>(JigsawCategory.Houses),
        Variant<JigsawPuzzle_Farm_Flowers>(JigsawCategory.Farm),
    ];

    private static ExploreVariant Variant<TGame>(JigsawCategory category)
        where TGame : JigsawGame, new() =>
        new(category.GameName, typeof(TGame).Name, parent =>
            parent.Add(new TGame
            {
                Category = category,
                Props = parent.Child("Props"),
                PlayerCharacter = Companion.Add(parent, x: -Camera.Main.Shown.Width / 2 - RobotOffstage),
            }));
}

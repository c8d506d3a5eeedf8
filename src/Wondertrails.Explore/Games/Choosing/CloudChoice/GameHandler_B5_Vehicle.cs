namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>A sign shows a vehicle, and the child finds it among four and drives it onto the fox's pad.</summary>
public sealed class GameHandler_B5_Vehicle : CloudChoiceGame
{
    public static readonly ChoiceDesign Vehicle = new(
        "land",
        StartDelay: 4.55f,
        AudioDatabase.INS_CHOOSE_THE_CORRECT_VEHICLE,
        RightStates: [(Fox.Right, 3.5f)],
        WrongStates: [Fox.Sad, Fox.Wrong2],
        PlacedScale: 2,
        PictureFadeSeconds: 0.25f);

    public required SpriteRenderer displayObj { get; init; }

    protected override ChoiceDesign Design => Vehicle;

    protected override SpriteRenderer Display => displayObj;
}

namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>What sets the food game and the vehicle game apart; everything else they do alike.</summary>
/// <param name="GAME_TYPE">The catalogue category of the pictures.</param>
/// <param name="StartDelay">The seconds from the start to the first round, which the entrance fills.</param>
/// <param name="Instruction">A sound of <see cref="AudioDatabase"/>.</param>
/// <param name="RightStates">The character's glad moves, each with the seconds that the game waits for it.</param>
/// <param name="WrongStates">Its sad moves.</param>
/// <param name="PlacedScale">The scale to which a right picture grows on its way to the spot.</param>
/// <param name="PictureFadeSeconds">How quickly the picture to find fades once it is found.</param>
public sealed record ChoiceDesign(
    string GAME_TYPE,
    float StartDelay,
    string Instruction,
    (string State, float Seconds)[] RightStates,
    string[] WrongStates,
    float PlacedScale,
    float PictureFadeSeconds);

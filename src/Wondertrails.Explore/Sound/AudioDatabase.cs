/*
 * Holds the sound names that callers hand to AudioHandler, which puts the folder in front and
 * looks the clip up. The values do more than find a file: AudioHandler sorts them into
 * instructions, speech and effects by their beginning or by their place in its praise lists, and
 * that decides whether a sound waits for its turn. A value must match its file's name to the
 * letter, spaces and punctuation included, because a name without a clip gives silence and a
 * length of 0, not an error.
 */
namespace Wondertrails.Explore.Sound;

/// <summary>The names of the explore games' music, effects, spoken instructions and praise.</summary>
public static class AudioDatabase
{
    // Music, below "Audio/Bg/". Everything after it lies below "Audio/Effects/".
    public const string BG1 = "Toddlerchristmasbg3";
    /// <summary>
    /// Music names go to PlayBg. Given to PlaySound, they would be looked for among the effects.
    /// </summary>
    public const string BG2 = "Soft BG 4";

    /// <summary>
    /// None of these five begins with a voice folder or stands in a praise list, so they count as
    /// effects and sound at once, even over a voice line.
    /// </summary>
    public const string BUTTON_CLICK = "Common/ButtonClick";
    public const string GAME_CLICK = "Common/PlayGame";
    public const string BALLOON_BURST = "Common/BalloonBurst";
    public const string COLOR_FILL = "Common/ColorByNumber";
    /// <summary>
    /// Named in another style than its neighbours, but found and played in the same way.
    /// </summary>
    public const string TrainWhistle = "Common/TrainWhistle";

    /// <summary>
    /// The "Instructions/" at the start makes a sound an instruction, which takes its turn on the
    /// voice source. PlaySound then returns the wait and the length together: a line of 2 seconds
    /// that has to wait 1.5 gives 3.5. For this entry the path looked up is
    /// "Audio/Effects/Instructions/choose the correct food_Vorin".
    /// </summary>
    public const string INS_CHOOSE_THE_CORRECT_FOOD = "Instructions/choose the correct food_Vorin";
    public const string INS_CHOOSE_THE_CORRECT_VEHICLE = "Instructions/choose the correct vehicle_Vorin";
    public const string INS_COPY_THE_PATTERN = "Instructions/copy the pattern_Vorin";
    public const string INS_MATCH_THE_HALVES = "Instructions/match the halves_Vorin";
    public const string INS_JOIN_THE_TWO_HALVES = "Instructions/join the two halves_Vorin";
    public const string INS_FEED_THE_BIRD_WITH_THE_CORRECT_FOOD =
        "Instructions/feed the bird with the correct food_Vorin";
    public const string INS_SORT_THE_FRUITS_AND_VEGETABLES = "Instructions/sort the fruits and vegetables_Vorin";
    public const string INS_MATCH_THE_OBJECTS = "Instructions/match the objects_Vorin";
    /// <summary>
    /// Here and in the next two entries the spoken words differ from the constant's name: similar
    /// objects are "the same pictures", by function is "related pictures", and by class is "the
    /// same group". Search for the value, not the name, when looking for a recording.
    /// </summary>
    public const string INS_MATCH_THE_SIMILAR_OBJECTS = "Instructions/match the same pictures_Vorin";
    public const string INS_MATCH_THE_OBJECTS_BY_FUNCTION = "Instructions/match the related pictures_Vorin";
    public const string INS_MATCH_THE_OBJECTS_BY_CLASS =
        "Instructions/match the pictures which belong to the same group_Vorin";
    public const string INS_SORT_THE_SAME_TYPE_OF_VEHICLES = "Instructions/sort the same type of vehicles_Vorin";
    /// <summary>
    /// This value has no "_Vorin" at its end, unlike the other instructions, so the ending cannot
    /// be added by a common rule.
    /// </summary>
    public const string INS_SORT_THE_VEHICLES = "Instructions/sort the vehicles";
    public const string INS_COMPLETE_THE_PATTERN = "Instructions/complete the pattern_Vorin";
    /// <summary>
    /// The value is spelt "memorise" and the name "MEMORIZE"; "favourite" below differs from its
    /// name in the same way. Making the spellings agree would lose the clip.
    /// </summary>
    public const string INS_MEMORIZE_THE_PATTERN = "Instructions/memorise the pattern_Vorin";
    public const string INS_MATCH_THE_OBJECTS_WITH_SAME_COLOR =
        "Instructions/match the objects with the same color_Vorin";
    public const string INS_FEED_THE_FOOD_BY_THEIR_FAVORITE_COLOR =
        "Instructions/feed the food by their favourite color_Vorin";
    public const string INS_SORT_THE_PAIR_BY_THEIR_FUNCTIONS = "Instructions/sort the pair by their functions_Vorin";
    public const string INS_MATCH_THE_FOOD_WITH_BASKET = "Instructions/match the food with basket_Vorin";
    public const string INS_SORT_THE_PICTURES_WHERE_THEY_BELONG =
        "Instructions/sort the pictures where they belong_Vorin";
    public const string INS_SORT_THE_WILD_AND_FARM_ANIMALS = "Instructions/sort the wild and farm animals_Vorin";
    public const string INS_WHERE_IS_HE_LOOKING_AT = "Instructions/where is he looking at_Vorin";
    public const string INS_GIVE_HIM_WHAT_HE_ASKS_FOR = "Instructions/give him what he asks for_Vorin";
    public const string INS_PUT_THE_SAME_PICTURES_ON_THE_TRAIN =
        "Instructions/put the same pictures on the train_Vorin";
    /// <summary>
    /// Not the same as INS_MATCH_THE_SAME_LETTER further down: the two values differ by one "s" and
    /// name two clips.
    /// </summary>
    public const string INS_MATCH_THE_SAME_LETTERS = "Instructions/match the same letters_Vorin";
    public const string INS_MATCH_THE_OBJECT_TO_ITS_SHADOW = "Instructions/match the objects to its shadow_Vorin";
    public const string INS_FIND_THE_CORRECT_SHADOW = "Instructions/find the correct shadow_Vorin";
    public const string INS_SORT_THE_OBJECTS_IN_BEDROOM_AND_LIVINGROOM =
        "Instructions/sort the objects in bedroom and livingroom_Vorin";
    /// <summary>
    /// The value says "fishes" where the name says FISH.
    /// </summary>
    public const string INS_SORT_BIRDS_AND_FISH = "Instructions/sort birds and fishes_Vorin";
    public const string INS_SORT_SHIPS_AND_VEHICLES = "Instructions/sort ships and vehicles_Vorin";
    public const string INS_SORT_NORMAL_VEHICLES_AND_CONSTRUCTION_VEHICLES =
        "Instructions/sort normal vehicles and construction vehicles_Vorin";
    public const string INS_COLOR_THE_PICTURE = "Instructions/color the picture_Vorin";
    public const string INS_MATCH_THE_OBJECTS_BY_THEIR_SIZE = "Instructions/match the objects by their size_Vorin";
    public const string INS_SORT_CLOTHES_AND_TOYS = "Instructions/sort clothes and toys_Vorin";
    public const string INS_COMPLETE_THE_PICTURE = "Instructions/complete the picture_Vorin";
    public const string INS_MATCH_THE_SAME_LETTER = "Instructions/match the same letter_Vorin";
    public const string INS_SORT_THEIR_PICTURE_BY_THEIR_SIZE = "Instructions/sort their picture by their size_Vorin";
    public const string INS_FILL_THE_MISSING_ALPHABETS = "Instructions/fill the missing alphabets_Vorin";
    public const string INS_SELECT_YES_OR_NO = "Instructions/select yes or no_Vorin";
    public const string INS_WHICH_GROUP_HAS_MORE = "Instructions/which group has more_Vorin";
    public const string INS_WHICH_GROUP_HAS_LESS = "Instructions/which group has less_Vorin";
    public const string INS_TAP_THE_ARROW_FOR_THE_NEXT_CARD = "Instructions/tap the arrow for the next card_Vorin";
    public const string INS_COPY_THE_PICTURE = "Instructions/copy the picture_Vorin";
    /// <summary>
    /// The one instruction whose value begins with a capital after the folder.
    /// </summary>
    public const string INS_MATCH_TO_THE_CORRECT_NUMBER = "Instructions/Match to the correct number_Vorin";
    /// <summary>
    /// From here to the last instruction the lines ask about things in a picture, and each has its
    /// object and colour fixed in the recording. A new colour or object therefore needs a clip and
    /// a constant of its own; it cannot be put together from parts.
    /// </summary>
    public const string INS_FIND_THE_MERRY_GO_ROUND = "Instructions/find the merry go round_Vorin";
    public const string INS_FIND_THE_TREE_WHICH_IS_BESIDE_THE_SLIDE =
        "Instructions/find the tree which is beside the slide_Vorin";
    public const string INS_FIND_THE_TREE_WHICH_IS_BESIDE_THE_SWING =
        "Instructions/find the tree which is beside the swing_Vorin";
    public const string INS_WHERE_ARE_THE_SWINGS = "Instructions/where are the swings_Vorin";
    public const string INS_WHERE_IS_THE_BALL = "Instructions/where is the ball_Vorin";
    public const string INS_WHERE_IS_THE_BROWN_BENCH = "Instructions/where is the brown bench_Vorin";
    public const string INS_WHERE_IS_THE_PINK_SLIDE = "Instructions/where is the pink slide_Vorin";
    public const string INS_WHERE_IS_THE_POND = "Instructions/where is the pond_Vorin";
    public const string INS_WHERE_IS_THE_SPRING_RIDE = "Instructions/where is the spring ride_Vorin";
    public const string INS_WHERE_IS_THE_TUBE_SLIDE = "Instructions/where is the tube slide_Vorin";
    public const string INS_WHO_IS_SITTING_ON_THE_BENCH = "Instructions/who is sitting on the bench_Vorin";
    public const string INS_WHO_IS_WEARING_A_PINK_DRESS = "Instructions/who is wearing a pink dress_Vorin";
    public const string INS_WHO_IS_WEARING_A_RED_DRESS = "Instructions/who is wearing a red dress_Vorin";
    public const string INS_WHICH_GIRL_IS_NOT_WEARING_A_PINK_CAP =
        "Instructions/which girl is not wearing a pink cap_Vorin";
    public const string INS_WHICH_GIRL_IS_NOT_WEARING_A_RED_CAP =
        "Instructions/which girl is not wearing a red cap_Vorin";
    public const string INS_WHICH_SEASHELL_IS_NOT_GREEN_IN_COLOR =
        "Instructions/which seashell is not green in color_Vorin";
    public const string INS_WHICH_SEASHELL_IS_NOT_PURPLE_IN_COLOR =
        "Instructions/which seashell is not purple in color_Vorin";
    public const string INS_WHICH_SHOVEL_IS_NOT_BLUE_IN_COLOR = "Instructions/which shovel is not blue in color_Vorin";
    public const string INS_WHICH_SHOVEL_IS_NOT_GREEN_IN_COLOR =
        "Instructions/which shovel is not green in color_Vorin";
    public const string INS_WHICH_UMBRELLA_IS_NOT_ORANGE_IN_COLOR =
        "Instructions/which umbrella is not orange in color_Vorin";
    public const string INS_WHICH_UMBRELLA_IS_NOT_YELLOW_IN_COLOR =
        "Instructions/which umbrella is not yellow in color_Vorin";
    public const string INS_WHICH_BALL_IS_NOT_IN_THE_WATER = "Instructions/which ball is not in the water_Vorin";
    public const string INS_WHICH_BOAT_IS_NOT_ON_THE_LAND = "Instructions/which boat is not on the land_Vorin";
    public const string INS_WHICH_BOY_IS_NOT_WEARING_A_CAP = "Instructions/which boy is not wearing a cap_Vorin";
    public const string INS_WHICH_CHAIR_IS_NOT_GREEN_IN_COLOR = "Instructions/which chair is not green in color_Vorin";
    public const string INS_WHICH_CHAIR_IS_NOT_PINK_IN_COLOR = "Instructions/which chair is not pink in color_Vorin";

    /// <summary>
    /// AudioHandler gathers the praise in three lists, one for each outcome, and plays one of a
    /// list at random. It tells praise by the whole value and not by the folder, so a new line that
    /// is left out of those lists would count as an effect and talk over the voice.
    /// </summary>
    public const string CORRECT_SOUND_1 = "Correct/amazing!_Vorin";
    public const string CORRECT_SOUND_2 = "Correct/good answer!_Vorin";
    public const string CORRECT_SOUND_3 = "Correct/good job!_Vorin";
    /// <summary>
    /// These answer a wrong choice with encouragement, and they take turns with the other voice
    /// lines. The sound of PlayRefusal is a separate one that does not wait.
    /// </summary>
    public const string WRONG_SOUND_1 = "Wrong/good try!_Vorin";
    public const string WRONG_SOUND_2 = "Wrong/keep going!_Vorin";
    public const string WRONG_SOUND_3 = "Wrong/try again!_Vorin";
    /// <summary>
    /// These three are speech, so after an instruction they are heard once it has ended.
    /// </summary>
    public const string COMPLETION_SOUND_1 = "Completion/marvelous!_Vorin";
    public const string COMPLETION_SOUND_2 = "Completion/perfect!_Vorin";
    public const string COMPLETION_SOUND_3 = "Completion/very good!_Vorin";
    /// <summary>
    /// Applause stands outside the completion list, so the random choice never picks it. As an
    /// effect it has no turn to wait for, and through PlaySpecialSound it can run on a source of
    /// its own beneath the spoken praise.
    /// </summary>
    public const string COMPLETION_CLAP = "Completion/completion_clap";
}

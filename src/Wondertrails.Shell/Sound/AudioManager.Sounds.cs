/*
 * Sorts the sounds into enumerations whose type, not only their value, steers the player.
 * PlayOnShotTransition and MayLoop match on that type to pick the parent's switch that applies,
 * and StopType stops the loops of one enumeration. Moving a sound to another enumeration therefore
 * changes when it may play and what stops it.
 */
namespace Wondertrails.Shell.Sound;

// The sounds by name. Each value is the resource "Audio/" + its name, so the spelling is fixed.
public sealed partial class AudioManager
{
    /// <summary>Sound effects.</summary>
    public enum SFX
    {
        Game1RobotEntry,
        Game1RobotExit,
        Game6Shelf1,
        Game6Shelf2,
        VictoryOption1,
        VictoryOption2,
        MachineAndWheels,
        game1andgame2connectsound,
        game1andgame4robotexitsound,
        game1andgame4robotentrysound,
        game3_4_8and9colorselect,
        game2robotarmentry,
        game3_8_9colorfill,
        game4gridcolorfill,
        game5_6_10_12rightanswersound,
        game5_6_10_12wronganswersound,
        game6shelvesfirstpart,
        game6shelvessecondpart,
        back_button,
        play_button,
        setting_button,
        level_category_select,
        lever_water_fill,
        Tap3,
        Tap6,
        Apper,
        DoorClose,
        DoorClose1,
        DoorOpen,
        DoorOpen1,
    }

    /// <summary>Music.</summary>
    public enum BG
    {
        /// <summary>
        /// As the zero value this is what CurrentMusic holds before PlayRandomBG first runs, so
        /// that first call stops this loop if it is playing.
        /// </summary>
        CognivilleBgMusic,
        cogniville_bg_music,
        /// <summary>
        /// PlayRandomBG draws a number from BG1 up to BG8 + 1, here 2 and 10, so BG1 to BG8 must
        /// stay in one unbroken run; a value put between them would join the draw.
        /// </summary>
        BG1,
        BG2,
        BG3,
        BG4,
        BG5,
        BG6,
        BG7,
        BG8,
    }

    /// <summary>Answers to a move.</summary>
    public enum RightWrongSFX
    {
        /// <summary>
        /// One-shots of this type obey the effects switch, as SFX does, but StopType for SFX leaves
        /// loops of this type running.
        /// </summary>
        Right1,
        Right3,
        Wrong2,
        Wrong3,
        Wrong4,
        Wrong5,
        Tap4,
        Tap1,
        Tap2,
    }

    /// <summary>Spoken instructions.</summary>
    public enum VoiceOver
    {
        /// <summary>The parental gates' calm word while they rest after refusals.</summary>
        gate_rests,

        /// <summary>
        /// Neither switch holds a spoken line back, yet PlayOnShotTransition sets the voice volume
        /// to 0 while effects are off, so the line then runs unheard.
        /// </summary>
        Color_the_boxes_according_to_the_number,
        complete_the_color_jigsaw,
        connect_the_dots,
        copy_the_design,
        count_and_match_the_seeds,
        Drag_and_place_the_shapes_in_their_shdows,
        drag_the_same_design,
        fill_the_boxes_to_complete_the_pattern,
        find_and_tap_the_letter_pattern,
        find_and_tap_the_number_pattern,
        Match_the_pattern_of_the_dots_in_the_correct_spot,
        match_the_same_design,
        match_the_same_objects,
        match_the_side_view_to_the_top_view,
        match_the_shapes_to_their_identical_pattern,
        match_the_same_shapes,
        memorize_and_tap,
        mirror_the_design,
        search_the_pattern,
        Tap_a_color_and_copy_the_arrows,
        tap_to_copy_the_design,
        tap_a_color_and_copy_the_design,
        tap_the_letter_missing_in_the_word,
        tap_on_the_corrrect_balls,
        Tap_on_the_colors_and_swipe_to_color_the_boxes,
        tap_on_the_arrow_shown,
        tap_a_color_and_find_the_correct_bird,
        tap_a_color_and_find_the_color_animal,
        match_the_shape_from_the_pattern,
        drag_the_halves_to_complete_the_shape,
        find_the_way_through_the_maze,
    }
}

/*
 * Taps the two characters of the landing screen and checks that each tap brings a hop and a sound
 * without leaving the screen.
 */
namespace Wondertrails.Tests.Shell.Screens;

public class LandingTests
{
    [Theory]
    [InlineData("Tap the robot", "Robot", AudioManager.SFX.game2robotarmentry)]
    [InlineData("Tap the puppy", "Puppy", AudioManager.RightWrongSFX.Right1)]
    public void The_robot_and_the_puppy_answer_every_tap_with_a_hop_and_a_sound(string sheet, string who, Enum sound)
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        var character = Director.FindAll<Character>().Single(character => character.Object.Name == who);
        // A move of its own could otherwise be mistaken for the answer to the tap.
        app.WaitUntil(() => character.CurrentState == Character.IdleState, "a rest between its own moves");

        app.Tap(sheet);
        Assert.Equal("Right", character.CurrentState);
        // Leaves time between the taps, so that each should count.
        app.Wait(1.2f);
        app.Tap(sheet);

        Assert.Equal(2, app.TimesPlayed(sound));
        Assert.Equal(SceneNames.Landing, app.SceneName);
    }
}

/*
 * Plays the moves of a character and of the robot, and checks where they begin, how one gives way
 * to another and where they end. Each test starts a scene, triggers a move, lets a chosen part of
 * it pass and then looks at positions or at the drawn frame. The waits matter, since several of
 * them stop in the middle of a move on purpose.
 */
using Wondertrails.Kit.Characters;

namespace Wondertrails.Tests.Kit.Characters;

public class CharacterTests
{
    private static readonly Vector2 BoardHome = new(2, 1);

    [Theory]
    [InlineData(1)]
    [InlineData(-0.5f)]
    public void An_entrance_starts_out_of_sight_and_arrives_within_a_second_however_it_is_scaled(float scaleX)
    {
        using var app = TestApp.StartScene(scene => Character.FromPicture(scene, Content.Sprite("Robot/Head"), 3));
        var character = app.Find<Character>();
        (character.Position, character.Object.LocalScale) = (new Vector2(4, -2), new Vector2(scaleX, 1));

        character.SetTrigger("StartAnim");
        app.Step();
        Assert.True(Frame.Now().Items.IsEmpty);
        // The negative scale mirrors the character, and the body must start at a negative x all
        // the same.
        Assert.True(character.Part("Body").Object.Position.X < 0);

        app.Wait(seconds: 1);
        Assert.Equal(new Vector2(4, -2), character.Ground.Position);
    }

    [Fact]
    public void A_move_that_is_cut_short_glides_into_the_next_and_leaves_nothing_behind()
    {
        using var app = TestApp.StartScene(scene => Robot.Add(scene));
        var robot = app.Find<Robot>();
        // A state made for this test with an action that does nothing, so that the frame taken in
        // it can serve as the measure at the end.
        robot["Rest"] = robot.Hold(1, _ => { });
        robot.Play("Rest");
        app.Wait(seconds: 0.5f);
        var atRest = Frame.Now();
        robot.Play("Right");
        app.Wait(seconds: 0.35f);

        robot.Play("Rest");
        app.Wait(2 * TestApp.FrameSeconds);
        // Two frames after the change the robot is still more than half a unit up from the move
        // before, so it glides down and does not jump.
        Assert.True(robot.Whole.Object.Position.Y > 0.5f);

        app.Wait(seconds: 0.5f);
        Assert.True(Frame.Now().LooksLike(atRest));
    }

    [Fact]
    public void A_board_comes_and_goes_with_the_robot_and_is_never_stranded()
    {
        using var app = TestApp.StartScene(scene => Robot.Add(scene).Brings(scene.Child("Board", BoardHome)));
        var (robot, board) = (app.Find<Robot>(), Director.FindNamed("Board")!);
        Assert.False(Camera.Main.Bounds.Contains(board.Position));

        robot.Play("rbot_comein");
        app.Wait(seconds: 0.2f);
        // Cuts the entrance off after 0.2 seconds. The board must still reach its home and the
        // robot its idle state, although the move that was bringing them never ran to its end.
        robot.Play("Wrong");
        app.Wait(seconds: 1.5f);
        Assert.Equal((BoardHome, Character.IdleState), (board.Position, robot.CurrentState));

        robot.Play("rbot_comeout");
        app.Wait(seconds: 3);
        Assert.False(Camera.Main.Bounds.Contains(board.Position));
        Assert.True(Frame.Now().Items.IsEmpty);
    }
}

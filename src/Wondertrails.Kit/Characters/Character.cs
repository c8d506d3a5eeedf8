namespace Wondertrails.Kit.Characters;

/// <summary>
/// An animator with a body of jointed parts. Its clips never touch its own object, which a game is free to move,
/// scale and flip; that object's origin is on the ground between its feet.
/// </summary>
public partial class Character : Animator
{
    /// <summary>The state that it starts in, and returns to after a move.</summary>
    public const string IdleState = "Idle";

    /// <summary>A new clip glides out of the pose before it for this long, so that nothing snaps.</summary>
    private const float BlendSeconds = 0.14f;

    private double clipBegan;

    /// <summary>Starts an empty body on the object that the character is then added to.</summary>
    protected Character(SceneObject root, Vector2 canvas, Vector2 feet, float scale = 1)
    {
        Size = canvas / Sprite.PixelsPerUnit;
        Sorting = root.Add(new SortingGroup());
        Ground = root.Child("Figure").Scaled(scale).Child("Ground");
        Whole = new BodyPart(Ground.Child("Whole"), feet);
        DefaultState = IdleState;
    }

    /// <summary>Its place in the drawing order, as one thing.</summary>
    public SortingGroup Sorting { get; }

    /// <summary>The spot under its feet, which travels with it but does not hop: the place for a shadow.</summary>
    public SceneObject Ground { get; }

    /// <summary>The joint at its feet that all parts hang from.</summary>
    public BodyPart Whole { get; }

    /// <summary>The size of its drawing in the units of its poses.</summary>
    protected Vector2 Size { get; }

    /// <summary>A character with the usual states and no parts yet; add them to <see cref="Whole"/>.</summary>
    /// <param name="parent">Where it stands.</param>
    /// <param name="name">Its object's name.</param>
    /// <param name="canvas">The size of the whole drawing in picture pixels.</param>
    /// <param name="feet">The point of that drawing, from its top left, that stands on the origin.</param>
    /// <param name="height">How many units tall the drawing shows.</param>
    public static Character Add(SceneObject parent, string name, Vector2 canvas, Vector2 feet, float height)
    {
        var root = parent.Child(name);
        var character = new Character(root, canvas, feet, height * Sprite.PixelsPerUnit / canvas.Y);
        character.BindUsualStates();
        return root.Add(character);
    }

    /// <summary>Brings one picture to life, standing on its bottom edge. Its only part is "Body".</summary>
    public static Character FromPicture(SceneObject parent, Sprite sprite, float height)
    {
        var feet = sprite.PixelSize * new Vector2(0.5f, 1);
        var character = Add(parent, sprite.Name, sprite.PixelSize, feet, height);
        character.Whole.Add("Body", sprite, feet);
        return character;
    }

    public BodyPart Part(string name) =>
        Whole.Find(name) ?? throw new ArgumentException($"{this} has no part \"{name}\".");

    /// <summary>Makes a clip the state, and so the trigger, of each of the names.</summary>
    public void Bind(Clip clip, params ReadOnlySpan<string> states)
    {
        foreach (var state in states)
        {
            this[state] = clip;
        }
    }

    /// <summary>
    /// Makes a move every few seconds for as long as it lives, as ambient motion; the same move asked for by a game
    /// or a tap is not.
    /// </summary>
    public void PlayEvery(float period, string move, float firstDelay)
    {
        var idly = $"{move} idly";
        this[idly] = this[move] with { IsAmbient = true };
        Every(period, () => Play(idly), firstDelay);
    }

    /// <summary>A move that plays once and returns to idle. The pose starts from rest each time it is called.</summary>
    public Clip Once(float seconds, Action<float> pose) => Hold(seconds, pose) with { Next = IdleState };

    /// <summary>A move that repeats until another is asked for.</summary>
    public Clip Loop(float seconds, Action<float> pose) => Hold(seconds, pose) with { Loops = true };

    /// <summary>A move that plays once and keeps its last pose.</summary>
    public Clip Hold(float seconds, Action<float> pose) => new(seconds, BeginPose + pose);

    /// <summary>Binds the names that most games use; a scene adds its own or replaces these.</summary>
    protected void BindUsualStates()
    {
        Bind(Idle() with { IsAmbient = true }, IdleState);
        Bind(ComeIn(), "ComeIn", "StartAnim", "Start", "StartLevel");
        Bind(Leave(), "Leave", "Exit");
        Bind(Away(), "Away");
        Bind(Cheer(), "Right", "Right1", "Right2", "Right3");
        Bind(ShakeHead(), "Wrong", "Wrong1", "Wrong2", "Wrong3");
        Bind(Celebrate(), "Win");
        Bind(Walk(), "Move", "Moving");
        Bind(Eat(), "Eating");
    }

    /// <summary>Puts it a share of the way from its place to just out of sight, and says how far that is.</summary>
    protected float StepAside(ScreenSide side, float share)
    {
        var edge = Screen.ToWorld(new Vector2((int)side * Screen.Width / 2, 0), Object);
        var outOfSight = Ground.Parent!.ToLocal(edge.WithY(Position.Y)).X + Towards(side) * Size.X;
        Ground.LocalPosition = new Vector2(outOfSight * share, 0);
        return Ground.LocalPosition.X;
    }

    /// <summary>The sign of x, in its poses, that points to a side of the screen, also when it is flipped.</summary>
    protected float Towards(ScreenSide side) => Object.Scale.X < 0 ? -(int)side : (int)side;

    /// <summary>Puts everything at rest, ahead of each pose.</summary>
    protected virtual void BeginPose(float time)
    {
        if (time == 0)
        {
            clipBegan = Clock.Now;
            Whole.RememberPose();
        }

        (Ground.LocalPosition, Ground.LocalScale, Ground.Opacity) = (Vector2.Zero, Vector2.One, 1);
        Whole.Rest(Ease.InOutSine(Keys.Between((float)(Clock.Now - clipBegan), 0, BlendSeconds)));
    }
}

namespace Wondertrails.Engine.UI;

/// <summary>A window on a larger content object, moved by dragging, by its own momentum and by the wheel.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler
{
    private const float Friction = 4;
    private const float SpeedPerNotch = 700;
    private const float SlowestSpeed = 4;

    /// <summary>How quickly the measured speed follows the finger's.</summary>
    private const float SpeedTracking = 20;

    /// <summary>How quickly an elastic view that has run past its end is pulled back.</summary>
    private const float Spring = 9;

    private Vector2 overshoot;
    private Vector2 size;
    private bool isDragged;

    private ScrollView()
    {
    }

    /// <summary>
    /// The parent of what scrolls. Its origin is the content's top left corner, so rows go down into -y.
    /// </summary>
    public SceneObject Content { get; private init; } = null!;

    public Vector2 ContentSize { get; set; }

    /// <summary>The size of the window on the content, which begins at the window's top left corner.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Object.Get<Image>().Size = value;
            Object.Get<ClipArea>().Size = value;
            Offset = Offset;
        }
    }

    /// <summary>How far it is scrolled to the right and down; zero shows the top left corner.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = Vector2.Clamp(value, Vector2.Zero, MaxOffset);
            Content.LocalPosition = (Size / 2 + field + overshoot) * new Vector2(-1, 1);
        }
    }

    /// <summary>The momentum, as the change of <see cref="Offset"/> in a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether momentum carries the content a little past its end, from where it springs back.</summary>
    public bool IsElastic { get; set; }

    public Vector2 MaxOffset => Vector2.Max(ContentSize - Size, Vector2.Zero);

    public static ScrollView Add(SceneObject parent, Vector2 at, Vector2 size, Vector2 contentSize)
    {
        var window = parent.Child("Scroll view", at);
        window.Add(new Image { Size = size, Color = Color.Clear });
        window.Add(new ClipArea { Size = size });
        return window.Add(
            new ScrollView
            {
                size = size,
                Content = window.Child("Content"),
                ContentSize = contentSize,
                Offset = default,
            });
    }

    public void OnPointerDown() => Velocity = Vector2.Zero;

    public void OnBeginDrag() => isDragged = true;

    public void OnDrag()
    {
        var movement = (Local(Pointer.Position) - Local(Pointer.Position - Pointer.Movement)) * new Vector2(-1, 1);
        Offset += movement;
        if (Clock.Delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, movement / Clock.Delta, MathF.Min(Clock.Delta * SpeedTracking, 1));
        }
    }

    public void OnEndDrag() => isDragged = false;

    protected override void OnDisable() => (isDragged, Velocity) = (false, Vector2.Zero);

    protected override void OnStep()
    {
        if (Pointer.Wheel != 0 && PointerRouter.TargetAt(Pointer.Position)?.FindInParents<ScrollView>() == this)
        {
            Velocity -= (MaxOffset.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * Pointer.Wheel * SpeedPerNotch;
        }

        var wanted = Offset;
        if (!isDragged && Velocity.Length() > SlowestSpeed)
        {
            wanted += Velocity * Clock.Delta;
            Velocity *= MathF.Exp(-(Friction + (overshoot == Vector2.Zero ? 0 : Spring)) * Clock.Delta);
        }

        if (IsElastic)
        {
            var beyond = wanted - Vector2.Clamp(wanted, Vector2.Zero, MaxOffset);
            overshoot += beyond * (MaxOffset.Y > 0 ? Vector2.UnitY : Vector2.UnitX);
            overshoot = overshoot.Length() < 0.01f ? Vector2.Zero : overshoot * MathF.Exp(-Spring * Clock.Delta);
        }

        Offset = wanted;
    }

    private Vector2 Local(Vector2 screenPoint) => Object.ToLocal(Screen.ToWorld(screenPoint, Object));
}

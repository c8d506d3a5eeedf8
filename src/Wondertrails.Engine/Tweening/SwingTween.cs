namespace Wondertrails.Engine.Tweening;

/// <summary>Swings a value about its rest and puts it back exactly, however many swings overlap.</summary>
internal sealed class SwingTween(
    SceneObject target, SwingTween.Property property, Vector2 reach, float seconds, int swings) : Tween(target)
{
    private static readonly List<SwingTween> begun = [];

    private Vector2? rest;

    public enum Property
    {
        Position,
        Scale,
        Rotation,
    }

    private protected override float Seconds => seconds;

    private Property Swung => property;

    private Vector2 Value
    {
        get => property switch
        {
            Property.Position => target.LocalPosition,
            Property.Scale => target.LocalScale,
            _ => new Vector2(target.LocalRotation),
        };
        set
        {
            switch (property)
            {
                case Property.Position:
                    target.LocalPosition = value;
                    break;
                case Property.Scale:
                    target.LocalScale = value;
                    break;
                default:
                    target.LocalRotation = value.X;
                    break;
            }
        }
    }

    private protected override void Show(float progress)
    {
        rest ??= Begin();
        Value = rest.Value + reach * (float.SinPi(progress * swings) * (1 - progress) * (1 + 0.5f / swings));
    }

    /// <summary>During another swing the value is not at rest, so the rest is taken from that swing.</summary>
    private Vector2 Begin()
    {
        begun.RemoveAll(static swing => !swing.IsActive);
        var earlier = begun.Find(swing => swing.Target == Target && swing.Swung == Swung);
        begun.Add(this);
        return earlier?.rest ?? Value;
    }
}

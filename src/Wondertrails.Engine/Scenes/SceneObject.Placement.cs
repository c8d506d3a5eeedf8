namespace Wondertrails.Engine.Scenes;

// Where an object is. The world's y axis points up, and angles are degrees anticlockwise.
public partial class SceneObject
{
    private Matrix3x2? worldMatrix;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The scale in the world.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 WorldMatrix =>
        worldMatrix ??= LocalMatrix(LocalScale) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>The world matrix with any scale of 0 taken as 1, so that it can always be inverted.</summary>
    private Matrix3x2 UncollapsedMatrix =>
        LocalMatrix(Invertible(LocalScale)) * (Parent?.UncollapsedMatrix ?? Matrix3x2.Identity);

    /// <summary>Sets the same local scale on both axes, and returns the object for more building.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector2(scale);
        return this;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            Matrix3x2.Invert(UncollapsedMatrix, out inverse);
        }

        return Vector2.Transform(world, inverse);
    }

    private static Vector2 Invertible(Vector2 scale) => new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y);

    private Matrix3x2 LocalMatrix(Vector2 scale)
    {
        var matrix = Matrix3x2.CreateScale(scale);
        if (LocalRotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        }

        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void InvalidateMatrix()
    {
        // A child's matrix is only ever made from its parent's, so below an unknown matrix all are unknown.
        if (worldMatrix is null)
        {
            return;
        }

        worldMatrix = null;
        foreach (var child in children)
        {
            child.InvalidateMatrix();
        }
    }
}

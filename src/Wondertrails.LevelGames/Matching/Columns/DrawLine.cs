namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>A picture from which a line is drawn. It is switched off once it has been joined to its partner.</summary>
public sealed class DrawLine : Component, IPressHandler
{
    /// <summary>Forgives a near miss, but cannot reach from one card to the next.</summary>
    private const float ProbeSide = 0.3f;

    /// <summary>The probe under the finger; there is one only during a drag.</summary>
    private Collider? collisionObj;

    /// <summary>The picture that this one belongs to.</summary>
    public DrawLine targetObject { get; private set; } = null!;

    /// <summary>The pin at which its line starts or ends.</summary>
    public required SceneObject startPoint { get; init; }

    public required Collider Collider { get; init; }

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>What takes the place of a right line; partners share it.</summary>
    public required LineSprite Connection { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    public void PairWith(DrawLine partner) => (targetObject, partner.targetObject) = (partner, this);

    void IPressHandler.OnPointerDown()
    {
        collisionObj ??= Object.Child("CollisionTest").Add(new BoxCollider { Size = new Vector2(ProbeSide) });
        lineRenderer.Points.AddRange(startPoint.Position, startPoint.Position);
        correctAnsAnim.Play();
    }

    void IPressHandler.OnPointerUp()
    {
        var isRight = collisionObj?.IsTouching(targetObject.Collider) == true;
        collisionObj?.Object.Destroy();
        collisionObj = null;
        lineRenderer.Points.Clear();
        correctAnsAnim.Stop();
        if (isRight)
        {
            Connect();
        }
        else
        {
            Refusal.Answer();
            Object.SendUp<CheckGameProgress>(level => level.ProbMissed());
        }
    }

    protected override void OnStep()
    {
        if (collisionObj is not null)
        {
            lineRenderer.Points[1] = correctAnsAnim.Position = collisionObj.Position = Pointer.WorldPosition;
        }
    }

    private void Connect()
    {
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        IsEnabled = targetObject.IsEnabled = false;
        Connection.Show();
        Object.PunchScale(0.15f, 0.4f);
        targetObject.Object.PunchScale(0.15f, 0.4f);
        Effects.StarBurst(targetObject.startPoint.Position);
        Object.SendUp<CheckGameProgress>(level => level.ProbSolved());
    }
}

namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>A picture that a line can start or end on.</summary>
public sealed class Connectable : Component
{
    /// <summary>Tells the two sets apart: it is set on all pictures of the second.</summary>
    public required bool inverted { get; init; }

    /// <summary>Where lines start and end; they are drawn just behind it.</summary>
    public required SpriteRenderer pin { get; init; }

    public required SpriteRenderer spriteRenderer { get; init; }

    public required Collider Collider { get; init; }

    /// <summary>The connections made so far.</summary>
    public int count { get; private set; }

    public bool IsConnected { get; private set; }

    public int Index { get; private set; }

    /// <summary>The <see cref="Index"/> of the picture that it matches.</summary>
    public int ConnectionId { get; private set; }

    public int ConnectionCount { get; private set; }

    /// <summary>Makes the pictures of all these sets appear one by one.</summary>
    public static AppearOneByOne Appearing(params Connectable[][] sets) =>
        new() { sprites = [.. sets.SelectMany(set => set).Select(piece => piece.spriteRenderer)] };

    /// <summary>Takes a level's picture and numbers, and lines from now on.</summary>
    public void Show(Sprite picture, int index, int id, int connectionCount = 1)
    {
        spriteRenderer.Sprite = picture;
        Setup(index, id, connectionCount);
        Collider.IsEnabled = true;
    }

    public void Setup(int index, int id, int connectionCount) =>
        (Index, ConnectionId, ConnectionCount, count, IsConnected) = (index, id, connectionCount, 0, false);

    public void Connect()
    {
        if (++count >= ConnectionCount)
        {
            Collider.IsEnabled = false;
            IsConnected = true;
        }
    }
}

namespace Wondertrails.Explore.Games.Sorting.TwoBoxes;

/// <summary>How the two boxes come before an activity and go after it.</summary>
public interface IBoxCarrier
{
    /// <summary>The seconds from the last right drop to the next activity.</summary>
    float Switchtime { get; }

    /// <summary>An activity begins. Returns the seconds until its pictures may show.</summary>
    float Begin();

    /// <summary>The pictures begin to show.</summary>
    void Present();

    /// <summary>All is sorted. The carrier says when the pictures are to be hidden, if it needs that.</summary>
    void Finish(Action hidePictures);
}

namespace Wondertrails.Engine.Input;

/// <summary>Hears the pointer come up on the object on which it went down.</summary>
public interface IClickHandler
{
    void OnPointerClick();
}

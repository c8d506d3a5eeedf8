namespace Wondertrails.Engine.Input;

/// <summary>Hears the pointer go down on its object, or one below it, and come up again anywhere.</summary>
public interface IPressHandler
{
    void OnPointerDown()
    {
    }

    void OnPointerUp()
    {
    }
}

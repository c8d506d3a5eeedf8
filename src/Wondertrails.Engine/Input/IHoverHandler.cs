namespace Wondertrails.Engine.Input;

/// <summary>Hears the pointer come over its object, rest there step by step, and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter()
    {
    }

    void OnPointerOver()
    {
    }

    void OnPointerExit()
    {
    }
}

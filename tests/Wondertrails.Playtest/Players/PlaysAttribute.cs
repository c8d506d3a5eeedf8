namespace Wondertrails.Playtest.Players;

/// <summary>Names the templates that an explore player plays. It is made once for each of their variants.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PlaysAttribute(params string[] templateNames) : Attribute
{
    public string[] TemplateNames => templateNames;
}

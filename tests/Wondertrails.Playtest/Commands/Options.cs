namespace Wondertrails.Playtest.Commands;

/// <summary>The command line: words, and the switches among them.</summary>
internal sealed class Options
{
    public Options(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            switch (arguments[i])
            {
                case "--seed":
                    Seed = int.Parse(arguments[++i]);
                    break;
                case "--minutes":
                    Minutes = int.Parse(arguments[++i]);
                    break;
                case "--size":
                    var sides = arguments[++i].Split('x');
                    (Width, Height) = (int.Parse(sides[0]), int.Parse(sides[1]));
                    break;
                case "--every-level":
                    EveryLevel = true;
                    break;
                case "--hand":
                    Hand = true;
                    break;
                default:
                    Words.Add(arguments[i]);
                    break;
            }
        }
    }

    public List<string> Words { get; } = [];

    public int Seed { get; } = 1;

    public int Minutes { get; } = 120;

    public int Width { get; } = 1280;

    public int Height { get; } = 720;

    public bool EveryLevel { get; }

    /// <summary>Whether the shots wait in the first level for the tutorial hand, and take it as it sets off and arrives.</summary>
    public bool Hand { get; }
}

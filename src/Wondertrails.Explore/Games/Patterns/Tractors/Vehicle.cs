using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Patterns.Tractors;

/// <summary>A tractor or an engine pulling a row of wagons, whose wheels turn as it drives.</summary>
internal static class Vehicle
{
    /// <summary>The length of the whole in picture pixels: the engine and four wagons.</summary>
    private const float Length = 1680;
    private const float Tall = 420;
    private const float WagonPitch = 296;
    private const float WagonDeck = 300;
    private const float Units = Tall / 100;

    /// <summary>How high a wagon's load stands above the rails.</summary>
    public const float LoadHeight = 2.35f;

    /// <summary>One engine in its paint and the wagons it pulls.</summary>
    public sealed record Look(string Engine, string Wagon, bool IsTractor);

    /// <summary>Adds it with its rails at the origin; each wagon's load rides on the object returned for it.</summary>
    public static (Character Vehicle, SceneObject[] Loads) Add(SceneObject parent, string name, Look look, int wagons)
    {
        var vehicle = Character.Add(parent, name, new Vector2(Length, Tall), new Vector2(Length / 2, Tall), Units);
        List<BodyPart> wheels = [];
        var engineLeft = wagons * WagonPitch + 20;
        vehicle.Whole.Add("Engine", Picture(look.Engine), pivot: new(240, 330), at: new(engineLeft + 240, 350));
        if (look.IsTractor)
        {
            wheels.Add(vehicle.Whole.Add("Back wheel", Picture("BigWheel"), new(95, 95), new(engineLeft + 120, 325)));
            wheels.Add(vehicle.Whole.Add("Front wheel", Picture("SmallWheel"), new(55, 55),
                new(engineLeft + 390, 365)));
        }
        else
        {
            foreach (var x in new[] { 90, 230, 380 })
            {
                wheels.Add(vehicle.Whole.Add("Wheel", Picture("SmallWheel"), new(55, 55), new(engineLeft + x, 365)));
            }
        }

        var loads = new SceneObject[wagons];
        for (var i = 0; i < wagons; i++)
        {
            var left = 10 + i * WagonPitch;
            var wagon = vehicle.Whole.Add("Wagon", Picture(look.Wagon), new(140, 78), new(left + 140, WagonDeck + 40));
            wheels.Add(vehicle.Whole.Add("Wheel", Picture("SmallWheel"), new(55, 55), new(left + 60, 365)));
            wheels.Add(vehicle.Whole.Add("Wheel", Picture("SmallWheel"), new(55, 55), new(left + 220, 365)));
            loads[i] = wagon.Object.Child("Load", new Vector2(0, LoadHeight - 0.62f));
        }

        vehicle[Character.IdleState] = vehicle.Loop(1.2f, t => vehicle.Whole.Squash(-0.01f * Wave(t, 1)));
        vehicle.Bind(vehicle.Walk().Also(t => wheels.ForEach(wheel => wheel.Turn = -360 * t)) with { Seconds = 0.8f },
            "Move", "Moving");
        return (vehicle, loads);
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Patterns/" + name);
}

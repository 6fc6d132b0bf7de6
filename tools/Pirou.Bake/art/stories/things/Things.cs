/*
 * Gathers the things into one list, finds them by name, and gives the drawing methods short ways
 * to describe a move.
 */
namespace Pirou.Bake;

/// <summary>The catalogue of everything that the stories count; the drawings are in the files beside this one.</summary>
internal static partial class Things
{
    /// <summary>
    /// Built once, when the class is first initialised, so callers share the same instances. A new
    /// drawing method has no effect until it is called here.
    /// </summary>
    public static IReadOnlyList<Thing> All { get; } =
    [
        Duck(), Frog(), Turtle(), Swan(),
        Fish(), Crab(), Octopus(), Whale(), Jellyfish(), Starfish(), Seahorse(),
        Chick(), Hen(), Pig(), Cow(), Sheep(), Horse(),
        Bird(), Bee(), Butterfly(), Ladybird(), Snail(),
        Cat(), Dog(), Rabbit(), Mouse(),
        Hedgehog(), Owl(), Fox(), Bear(),
        Monkey(), Elephant(), Lion(), Giraffe(), Dinosaur(), Crocodile(),
        Penguin(), Snowman(),
        Flower(), Mushroom(), Tree(), Carrot(), Pumpkin(),
        Apple(), Pear(), Strawberry(), Banana(),
        Cupcake(), IceCream(), Teapot(),
        Balloon(), Present(), Kite(), NightStar(), Umbrella(),
        Ball(), Drum(), Teddy(), Robot(),
        Car(), Bus(), Truck(), Tractor(), Train(),
        Plane(), Helicopter(), HotAirBalloon(), Rocket(), Sailboat(), Submarine(),
    ];

    /// <summary>
    /// Scans the list for an exact, case-sensitive match and returns the first one. An unknown name
    /// throws rather than giving null.
    /// </summary>
    public static Thing Named(string name) =>
        All.FirstOrDefault(thing => thing.Name == name) ?? throw new ArgumentException($"No thing is named '{name}'.", nameof(name));

    /// <summary>
    /// Degrees may be negative, which swaps the direction; phase shifts the move against others of
    /// the same period.
    /// </summary>
    private static ThingMove Sway(string part, float degrees, float period, float phase = 0) => new(part, period, phase) { Degrees = degrees };

    private static ThingMove Spin(string part, float period) => new(part, period) { Spins = true };

    /// <summary>
    /// A stretch of 0 leaves that axis alone, and opposite signs squash one way while widening the
    /// other.
    /// </summary>
    private static ThingMove Pulse(string part, float x, float y, float period) => new(part, period) { Stretch = new(x, y) };

    private static ThingMove Bob(string part, float x, float y, float period) => new(part, period) { Shift = new(x, y) };
}

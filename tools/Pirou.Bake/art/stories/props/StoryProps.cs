namespace Pirou.Bake;

/// <summary>
/// What the stories' actions need beside the counted things, sized for things of 200 by 200. A prop that is stood on, or
/// that stands on the ground, has its origin where a thing's feet go; one that floats has it at its centre.
/// </summary>
internal sealed partial class StoryProps : IRecipes
{
    /// <summary>The first stories show their props larger than drawn.</summary>
    private const float PixelsPerUnit = 1.5f;

    /// <summary>
    /// The props that need no place on the ground: they fly, float on water, mark a count or run the whole width of the stage.
    /// Every other one stands on its setting's ground.
    /// </summary>
    public static readonly IReadOnlySet<string> FreeOfGround = new HashSet<string>(
    [
        "props/water/lilypad", "props/water/ripple", "props/water/splash", "props/water/bubble", "props/water/floe",
        "props/garden/can", "props/garden/raincloud", "props/garden/drop", "props/air/smoke", "props/air/parachute",
        "props/party/wand", "props/party/sparkle", "props/party/gift-lid", "props/party/spring", "props/marks/halo", "props/marks/badge", "props/marks/wide-badge",
        "props/weather/wind", "props/weather/sun", "props/night/moon", "props/night/dusk", "props/spray/fountain", "props/rainbow/rainbow", "props/rails/rails",
        .. TenShape.All.Select(ten => ten.Sprite),
    ]);

    /// <summary>The plain pictures of each atlas "props/NAME".</summary>
    private static readonly IReadOnlyDictionary<string, Ornament[]> Groups = new Dictionary<string, Ornament[]>
    {
        ["water"] = [new("lilypad", LilyPad), new("ripple", Ripple), new("splash", Splash), new("bubble", Bubble), new("floe", Floe)],
        ["nest"] = [new("nest", Nest), new("nest-front", NestFront), new("egg", Egg), new("shell-top", ShellTop), new("shell-bottom", ShellBottom)],
        ["garden"] =
        [
            new("mound", Mound), new("hole", Hole), new("pot", Pot), new("can", WateringCan), new("raincloud", RainCloud), new("drop", Drop),
        ],
        ["woods"] = [new("stump", Stump), new("branch", Branch), new("basket", Basket), new("basket-front", BasketFront)],
        ["air"] = [new("launchpad", LaunchPad), new("smoke", Smoke), new("cloudseat", CloudSeat), new("parachute", Parachute)],
        ["party"] =
        [
            new("plate", Plate), new("gift", Gift), new("gift-lid", GiftLid), new("spring", Spring),
            new("hat", Hat), new("wand", Wand), new("sparkle", Sparkle), new("trampoline", Trampoline),
        ],
        ["marks"] = [new("halo", Halo), new("badge", pen => Badge(pen, 108)), new("wide-badge", pen => Badge(pen, 156))],
        ["playground"] = [new("slide", Slide), new("plank", Plank), new("trestle", Trestle)],
        ["weather"] = [new("wind", WindCloud), new("sun", Sun)],
        ["night"] = [new("moon", Moon), new("dusk", Dusk)],
        ["spray"] = [new("snowball", Snowball), new("fountain", Fountain)],
        ["orchard"] = [new("tree", OrchardTree), new("blossom", Blossom), new("hive", Hive)],
    };

    public void AddTo(Bakery bakery)
    {
        foreach ((string group, Ornament[] props) in Groups)
        {
            AtlasRecipe atlas = bakery.Atlas($"props/{group}", PixelsPerUnit);
            foreach (Ornament prop in props)
                atlas.Add(prop.Name, prop.Draw);
        }

        AtlasRecipe bands = bakery.Atlas("props/bands", 0.8f);
        foreach (TenShape ten in TenShape.All)
            bands.Add(ten.Name, pen => Band(pen, ten.Size));
        bakery.Atlas("props/rainbow", 0.7f).Add("rainbow", Rainbow);
        bakery.Atlas("props/rails", 0.75f).Add("rails", pen => pen.Track(-Stage.Edge, Stage.Edge, 8));
        bakery.Atlas("props/road").Add(TrafficLight);
        bakery.Atlas("props/train").Add(StoryEngine).Add(Wagon);
    }
}

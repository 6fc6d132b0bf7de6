/*
 * Bakes small orders into a temporary package and checks what the oven rebuilds, removes and
 * reports. Each call of Bake gathers its orders in a new Bakery but writes to the same folder, so
 * a later bake meets the results of earlier ones. xUnit makes a new instance, and so a new folder,
 * for each test.
 */
using Pirou.Bake;

namespace Pirou.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly TemporaryFolder package = new();

    public void Dispose() => package.Dispose();

    [Fact]
    public void OnlyWhatChangedIsBakedAndWhatNobodyOrdersIsRemoved()
    {
        void Dot(Bakery bakery, string name, Color color) => bakery.Atlas(name).Add("dot", pen => pen.Glossy(Shape.Circle(0, 0, 9), color));
        Action<Bakery> Two(Color second) => bakery =>
        {
            Dot(bakery, "first", Palette.Red);
            Dot(bakery, "second", second);
        };

        // The order matters: both are new, then nothing differs, then only the second colour does,
        // and last the second is no longer ordered.
        Assert.Equal(2, Bake(Two(Palette.Red)).Baked);
        Assert.Equal(0, Bake(Two(Palette.Red)).Baked);
        Assert.Equal(1, Bake(Two(Palette.Sky)).Baked);
        Assert.Equal(0, Bake(bakery => Dot(bakery, "first", Palette.Red)).Baked);
        Assert.False(File.Exists(package["Art/second.atlas"]));

        // The list names what is left, as it is on disk, and what it names is there.
        string[] left = ["Art/first.atlas", "Art/first.page.png"];
        // Only the first two columns, name and length, are compared.
        IEnumerable<string> listed = File.ReadAllLines(package[PackageList.Name]).Select(line => string.Join('\t', line.Split('\t')[..2]));
        Assert.Equal(left.Select(file => $"{file}\t{new FileInfo(package[file]).Length}"), listed);
        Assert.Null(PackageList.Check(package.Path));
    }

    [Fact]
    public void ABrokenSourceFailsTheBakeAndIsNamed()
    {
        string[] errors = Bake(bakery =>
        {
            bakery.Atlas("art").Add("bad path", pen => pen.Line("M0,0 Lx", Palette.Ink, 4));
            bakery.Rig("no such bone", rig => rig.Animation("Wave", 1, a => a["arm"].Sway(10, 1)));
            bakery.Rig("no such picture", rig => rig.Picture("arm", "art/arm"));
        }).Errors;

        // One bake must report all three faults, not stop at the first.
        Assert.Equal(3, errors.Length);
        Assert.All(errors, error => Assert.Contains($"{nameof(OvenTests)}.cs: error:", error));
    }

    private Oven.Outcome Bake(Action<Bakery> order)
    {
        var bakery = new Bakery("");
        order(bakery);
        return Oven.Bake(bakery.Jobs, package.Path);
    }
}

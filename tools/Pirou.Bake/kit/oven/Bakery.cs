using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Pirou.Bake;

/// <summary>The order book: recipes say here what the package is to hold.</summary>
internal sealed partial class Bakery(string repository)
{
    /// <summary>The files under resources/package that the README invites players to edit.</summary>
    private static readonly string[] Settings = ["Config/Addresses.json"];

    private readonly List<Job> jobs = [];
    private readonly ConcurrentDictionary<string, string> folderFingerprints = [];
    private readonly List<string> warnings = [];

    public IReadOnlyList<Job> Jobs => jobs;

    /// <summary>What the recipes found amiss that does not stop the bake.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Of the baker's kit, and of the engine, whose file formats it writes.</summary>
    public string MethodFingerprint => FingerprintOfFolder("tools/Pirou.Bake/kit") + typeof(App).Module.ModuleVersionId;

    /// <summary>The orders of every recipe, and everything under resources/package as it is.</summary>
    public static Bakery OfGame(string repository)
    {
        var bakery = new Bakery(repository);
        bakery.CopyFolder(bakery.Resource("package"));
        IEnumerable<Type> recipes = typeof(Bakery).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IRecipes)));
        foreach (Type type in recipes.OrderBy(type => type.Name))
            ((IRecipes)Activator.CreateInstance(type)!).AddTo(bakery);
        return bakery;
    }

    public void Warn(string warning) => warnings.Add(warning);

    /// <summary>The full path of a source file under resources/.</summary>
    public string Resource(string path) => Path.Combine(repository, "resources", path);

    /// <summary>A generated text; <paramref name="path"/> includes its extension.</summary>
    public void Text(string path, Func<string> write, [CallerFilePath] string source = "") =>
        Data(source, [path], () => [Encoding.UTF8.GetBytes(write())]);

    /// <summary>
    /// A mono clip at <see cref="Wav.SampleRate"/>, loaded in the game as "Sounds/" + <paramref name="path"/>.
    /// It is made again when any source in the baker's sound folder changes, so recipes belong there.
    /// </summary>
    public void Sound(string path, Func<float[]> synthesise, [CallerFilePath] string source = "") =>
        jobs.Add(new(source, [$"Sounds/{path}.wav"], () => FingerprintOfFolder("tools/Pirou.Bake/sound"), () => [Wav.Encode(synthesise())]));

    private static string Hash(IEnumerable<byte[]> pieces) => Convert.ToHexString(SHA256.HashData([.. pieces.SelectMany(SHA256.HashData)]));

    /// <summary>Outputs so cheap to make that they are their own fingerprint.</summary>
    private void Data(string source, string[] outputs, Func<byte[][]> make, bool isSetting = false)
    {
        var contents = new Lazy<byte[][]>(make);
        jobs.Add(new(source, outputs, () => Hash(contents.Value), () => contents.Value, isSetting));
    }

    private void CopyFolder(string folder)
    {
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            string output = Path.GetRelativePath(folder, file).Replace('\\', '/');
            Data(file, [output], () => [File.ReadAllBytes(file)], Settings.Contains(output));
        }
    }

    private string FingerprintOfFolder(string folder) => folderFingerprints.GetOrAdd(folder, _ =>
        Hash(Directory.GetFiles(Path.Combine(repository, folder), "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).Select(File.ReadAllBytes)));
}

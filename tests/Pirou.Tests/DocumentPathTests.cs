using System.Text.RegularExpressions;

namespace Pirou.Tests;

/// <summary>The map and the readme send a newcomer to files by their paths, and each must lead somewhere.</summary>
public sealed partial class DocumentPathTests
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    [Theory]
    [InlineData("ARCHITECTURE.md")]
    [InlineData("README.md")]
    [InlineData("docs/performance.md")]
    public void EveryPathThatADocumentNamesExists(string document)
    {
        string[] paths = [.. PathsIn(File.ReadAllText(Path.Combine(Root, document)))];

        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.True(Exists(path), $"{document} names {path}, which is not there"));
    }

    [Theory]
    [InlineData("run `tools/voices/make.sh sentences` first", "tools/voices/make.sh")]
    [InlineData("in `src/Pirou.Game/games/touch/TouchNumber.cs`; or (`tools/Pirou.Playtest/shots`).", "src/Pirou.Game/games/touch/TouchNumber.cs tools/Pirou.Playtest/shots")]
    [InlineData("resources/            the story table", "resources")]
    [InlineData("[the map](ARCHITECTURE.md), ![a picture](docs/screenshot.png), [a site](https://example.com)", "ARCHITECTURE.md docs/screenshot.png")]
    [InlineData("`preview things/duck out.png`, loaded as `Sounds/Effects/Splash`", "")]
    [InlineData("`MenuCtrl.Swipe.cs`, `TouchNumber.OnPress` and `out.raw`", "MenuCtrl.Swipe.cs")]
    public void APathIsAWordUnderATopFolderOrALink(string text, string paths) =>
        Assert.Equal(paths.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), PathsIn(text).Order());

    [Theory]
    [InlineData("resources/voices/LANGUAGE.tsv", true)]
    [InlineData("resources/voices/LANGUAGE.ogg", false)]
    [InlineData("tools/Pirou.Bake/sound/SoundOrders.cs", true)]
    [InlineData("tools/Pirou.Bake/sound/SoundOrder.cs", false)]
    [InlineData("resources/package/Sounds/NOTICE.txt", true)]
    [InlineData("resources/package/Sounds/README.txt", false)]
    [InlineData("GameManager_Pirou123_New.Targets.cs", true)]
    [InlineData("GameManager_Pirou123_New.Aims.cs", false)]
    public void APathIsLookedForAsTheDocumentMeansIt(string path, bool exists) => Assert.Equal(exists, Exists(path));

    /// <summary>
    /// Words that start in one of the repository's top folders, the targets of links that are not addresses, and the
    /// names of source files in code spans. Other names alone, such as saved.json, may be the player's.
    /// </summary>
    private static IEnumerable<string> PathsIn(string text)
    {
        string tops = string.Join('|', Directory.GetDirectories(Root).Select(folder => Regex.Escape(Path.GetFileName(folder))));
        var word = new Regex($@"(?<![\w./-])(?:{tops})/[^\s`'""()\[\]<>|,;]*");
        return word.Matches(text).Select(match => match.Value)
            .Concat(Link().Matches(text).Select(match => match.Groups[1].Value).Where(target => !target.Contains("://", StringComparison.Ordinal)))
            .Concat(SourceFile().Matches(text).Select(match => match.Groups[1].Value))
            .Select(path => path.TrimEnd('.', '/'))
            .Distinct();
    }

    /// <summary>
    /// A file's name alone may be anywhere in the sources. A name in capitals, such as LANGUAGE, stands for any that is
    /// there; those that files are given by custom do not.
    /// </summary>
    private static bool Exists(string path)
    {
        string atRoot = Path.Combine(Root, path);
        if (!path.Contains('/') && !File.Exists(atRoot) && !Directory.Exists(atRoot))
        {
            return Directory.GetDirectories(Root).Where(folder => Path.GetFileName(folder) is not ("artifacts" or ".git"))
                .Any(folder => Directory.EnumerateFiles(folder, path, SearchOption.AllDirectories).Any());
        }

        IEnumerable<string> found = [Root];
        foreach (string part in path.Split('/'))
        {
            string pattern = Placeholder().Replace(part, "*");
            found = [.. found.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFileSystemEntries(folder, pattern))];
        }

        return found.Any();
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Pirou.slnx")) ? folder : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))!);

    [GeneratedRegex(@"\]\(([^)\s]+)\)")]
    private static partial Regex Link();

    [GeneratedRegex(@"`([\w.-]+\.(?:cs|csproj|props|sh))`")]
    private static partial Regex SourceFile();

    [GeneratedRegex("(?<![A-Za-z])(?!README|NOTICE|LICENSE|ARCHITECTURE)[A-Z]{3,}(?![A-Za-z])")]
    private static partial Regex Placeholder();
}

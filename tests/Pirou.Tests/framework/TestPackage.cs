/*
 * Writes the given files to a temporary folder and starts a HeadlessGame that uses it as its
 * package.
 */
using System.Text;

namespace Pirou.Tests;

/// <summary>A game on a package that holds nothing but the given files.</summary>
internal sealed class TestPackage : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public TestPackage(params (string Path, string Text)[] texts)
        : this(texts.Select(file => (file.Path, Encoding.UTF8.GetBytes(file.Text))))
    {
    }

    public TestPackage(IEnumerable<(string Path, byte[] Bytes)> files)
    {
        foreach ((string path, byte[] bytes) in files)
        {
            // Paths may name subfolders, which must exist before the file is written.
            new FileInfo(folder[path]).Directory?.Create();
            File.WriteAllBytes(folder[path], bytes);
        }

        Game = new(new() { PackageFolder = folder.Path });
    }

    public HeadlessGame Game { get; }

    public void Dispose()
    {
        // The game closes before its package folder is deleted under it.
        Game.Dispose();
        folder.Dispose();
    }
}

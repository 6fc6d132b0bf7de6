using Pirou.Desktop;

namespace Pirou.Tests;

public class RehearsalTests
{
    /// <summary>A scene that fails in the rehearsal would quietly stop warming what comes after it.</summary>
    [Fact]
    public void TheRehearsalPlaysEveryScenesOpeningWithoutTroubleAndLeavesNoFolderBehind()
    {
        List<string> trouble = [];
        Rehearsal.Run(HostException.NeedPackage(), line =>
        {
            if (line.Level != LogLevel.Info)
                trouble.Add(line.Text);
        });

        Assert.Empty(trouble);
        Assert.Null(App.CurrentOrNone);
        Assert.Empty(Directory.EnumerateDirectories(Path.GetTempPath(), "pirou-rehearsal-*"));
    }
}

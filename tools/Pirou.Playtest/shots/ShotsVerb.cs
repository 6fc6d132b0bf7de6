/*
 * Runs the shot scripts that Discovery finds and reports how many pictures they took. Run opens
 * one offscreen window and lends its graphics to a new Studio for each script; the script saves
 * its pictures through that Studio, and FinishSheet then writes the last, partly filled contact
 * sheet.
 */
using System.CommandLine;

namespace Pirou.Playtest;

internal sealed class ShotsVerb() : Verb("shots", "PNGs and contact sheets of every scene and story, several moments each")
{
    private readonly IShotScript[] scripts = [.. Discovery.All<IShotScript>()];
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };
    private readonly Option<string> only = new("--only") { Description = "Only this script" };

    protected override void AddOptions(Command command)
    {
        command.Add(folder);
        command.Add(only.AcceptOnlyFromAmong([.. scripts.Select(script => script.Name)]));
    }

    protected override string Run(ParseResult line, GameSetup setup)
    {
        string target = Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName;
        using GameWindow window = OffscreenWindow.Open(setup.Size);
        int total = 0;
        // Without --only the value is null and each script is compared with its own name, so all
        // of them run.
        foreach (IShotScript script in scripts.Where(script => script.Name == (line.GetValue(only) ?? script.Name)))
        {
            var studio = new Studio(target, script.Name, setup with { Graphics = window.Graphics });
            try
            {
                script.Shoot(studio);
            }
            finally
            {
                // The pictures up to a failure are the ones that explain it.
                studio.FinishSheet();
            }

            Console.WriteLine($"{script.Name}: {studio.Count}");
            total += studio.Count;
        }

        return $"{total} pictures in {target}";
    }
}

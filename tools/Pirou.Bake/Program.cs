/*
 * Command line of the asset bakery: bakes changed items into a package, or draws a contact sheet
 * or a film strip to look at. Run picks the command by the shape of its arguments and returns the
 * exit code: 0 for success, 1 when items failed to bake, and 2 from Fail for wrong usage, an
 * unmatched pattern or badly formed source.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Pirou.Bake;

// Only a FormatException is turned into a plain message; other exceptions end the program with
// their stack trace.
try
{
    return Run(args);
}
catch (FormatException badSource)
{
    return Fail(badSource.Message);
}

static int Run(string[] args)
{
    switch (args)
    {
        case ["bake", string repository, string package]:
            var watch = Stopwatch.StartNew();
            var bakery = Bakery.OfGame(repository);
            Oven.Outcome outcome = Oven.Bake(bakery.Jobs, package, bakery.MethodFingerprint);
            foreach (string warning in bakery.Warnings)
                Console.WriteLine(warning);
            Array.ForEach(outcome.Errors, Console.Error.WriteLine);
            Console.WriteLine($"Baked {outcome.Baked} of {bakery.Jobs.Count} items in {watch.Elapsed.TotalSeconds:0.0} s.");
            // Warnings are printed but leave the exit code at 0; a single error makes it 1, which
            // a calling build can notice.
            return outcome.Errors.Length == 0 ? 0 : 1;

        case ["preview", string pattern, string file]:
            // The pattern is a regular expression that may match anywhere in a name. The
            // repository is the current directory, so this must be run from its root.
            var pieces = Bakery.OfGame(".").Drawings.Where(piece => Regex.IsMatch(piece.Name, pattern)).ToList();
            if (pieces.Count == 0)
                return Fail($"No picture's name matches '{pattern}'.");
            Preview.Write(file, pieces);
            return 0;

        case ["film", string rig, string animation, string file]:
            Preview.WriteFilm(file, Bakery.OfGame("."), rig, animation);
            return 0;

        default:
            return Fail("""
                Usage, from the repository's root:
                  bake REPOSITORY PACKAGE      bake what has changed (the build does this)
                  preview PATTERN FILE.png     a contact sheet of the pictures whose names match
                  film RIG ANIMATION FILE.png  twelve moments of an animation
                """);
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}

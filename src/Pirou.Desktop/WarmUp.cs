using System.Reflection;
using System.Runtime.CompilerServices;
using Pirou.Content;
using Pirou.Game;

namespace Pirou.Desktop;

/// <summary>Work that would otherwise stall the first load of each scene, done on another thread while the logo plays.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start(AssetStore assets)
    {
        AudioClip? voice = assets.Clip("Sounds/NumberSeries_2/english/S2-1");
        return Task.Run(() =>
        {
            // The first voice takes ten times as long to decode as the rest.
            voice?.ReadSamples();
            foreach (Type sample in new[] { typeof(App), typeof(Utilities), typeof(GameCatalog), typeof(Design.Palette) })
                Compile(sample.Assembly);

            // What is compiled only as it is first called, such as the library's lists and queries of the game's own types.
            Rehearsal.Run(assets.Package.Folder, log: static _ => { });
        });
    }

    /// <summary>The runtime compiles each method at its first call; this asks for all of them beforehand.</summary>
    private static void Compile(Assembly assembly)
    {
        IEnumerable<MethodBase> methods = assembly.GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (MethodBase method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

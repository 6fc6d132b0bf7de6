using System.Collections.Concurrent;
using System.Reflection;

namespace Pirou.Engine;

/// <summary>The one place where methods are found by name: for animation events and delayed calls.</summary>
internal static class NamedCall
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), MethodInfo?> Methods = [];

    /// <summary>Calls the method on every component of the object that has it. That none has is a fault of the content.</summary>
    public static void Make(SceneObject target, string name, object? argument, Component? only = null)
    {
        bool found = false;
        for (int i = 0; i < target.ComponentList.Count; i++)
        {
            Component component = target.ComponentList[i];
            if (only != null && component != only)
                continue;
            if (Methods.GetOrAdd((component.GetType(), name, argument is null ? 0 : 1), Find) is not { } method)
                continue;
            found = true;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, argument is null ? null : [argument], null);
        }

        if (!found)
            throw new MissingMethodException($"Nothing on '{target}' answers to {name}.");
    }

    private static MethodInfo? Find((Type Type, string Name, int Arguments) wanted) =>
        Array.Find(wanted.Type.GetMethods(Declared), method => method.Name == wanted.Name && method.GetParameters().Length == wanted.Arguments)
        ?? (wanted.Type.BaseType is { } above ? Find(wanted with { Type = above }) : null);
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Pirou.Engine;

/// <summary>The one place where methods are found by name: for animation events and delayed calls.</summary>
internal static class NamedCall
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), Action<Component, object?>?> Methods = [];

    /// <summary>Calls the method on every component of the object that has it. That none has is a fault of the content.</summary>
    public static void Make(SceneObject target, string name, object? argument, Component? only = null)
    {
        bool found = false;
        for (int i = 0; i < target.ComponentList.Count; i++)
        {
            Component component = target.ComponentList[i];
            if (only != null && component != only)
                continue;
            if (Find(component.GetType(), name, argument is null ? 0 : 1) is not { } call)
                continue;
            found = true;
            call(component, argument);
        }

        if (!found)
            throw new MissingMethodException($"Nothing on '{target}' answers to {name}.");
    }

    /// <summary>Finds every method that an animation's events call, so that none is looked up while it plays.</summary>
    public static void Prepare(SceneObject target, string name, object? argument)
    {
        for (int i = 0; i < target.ComponentList.Count; i++)
            Find(target.ComponentList[i].GetType(), name, argument is null ? 0 : 1);
    }

    private static Action<Component, object?>? Find(Type type, string name, int arguments) =>
        Methods.GetOrAdd((type, name, arguments), static wanted => FindMethod(wanted) is { } method ? Bind(method) : null);

    private static MethodInfo? FindMethod((Type Type, string Name, int Arguments) wanted) =>
        Array.Find(wanted.Type.GetMethods(Declared), method => method.Name == wanted.Name && method.GetParameters().Length == wanted.Arguments)
        ?? (wanted.Type.BaseType is { } above ? FindMethod(wanted with { Type = above }) : null);

    /// <summary>A delegate, since a reflected call allocates its arguments and, in its first calls, its invoker.</summary>
    private static Action<Component, object?> Bind(MethodInfo method)
    {
        if (method.ReturnType != typeof(void) || method.DeclaringType is not { } owner)
            return (component, argument) => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, argument is null ? null : [argument], null);
        Type[] types = method.GetParameters() is [var parameter] ? [owner, parameter.ParameterType] : [owner];
        MethodInfo binder = typeof(NamedCall).GetMethod(types.Length == 1 ? nameof(WithNone) : nameof(WithOne), BindingFlags.NonPublic | BindingFlags.Static)!;
        return (Action<Component, object?>)binder.MakeGenericMethod(types).Invoke(null, [method])!;
    }

    private static Action<Component, object?> WithNone<T>(MethodInfo method)
        where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return (component, _) => call((T)(object)component);
    }

    private static Action<Component, object?> WithOne<T, TArgument>(MethodInfo method)
        where T : class
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        return (component, argument) => call((T)(object)component, (TArgument)argument!);
    }
}

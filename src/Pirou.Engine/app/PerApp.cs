using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>A static variable of which every app has its own copy: it outlives scenes, and starts afresh with each app.</summary>
public sealed class PerApp<T>(Func<T> initial)
{
    /// <summary>A variable that starts as null or zero.</summary>
    public PerApp()
        : this(() => default!)
    {
    }

    public ref T Value
    {
        get
        {
            Dictionary<object, object> statics = App.Current.Statics;
            if (!statics.TryGetValue(this, out object? box))
            {
                box = new StrongBox<T>(initial());
                statics[this] = box;
            }
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}

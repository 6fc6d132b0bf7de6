namespace Pirou.Game;

/// <summary>The place of a service's one component in the running app. A destroyed component leaves it empty.</summary>
/// <param name="objectName">The name of the object that is made for the service on demand.</param>
public sealed class Singleton<T>(string objectName)
    where T : Component, new()
{
    private readonly PerApp<T?> holder = new();

    public T? Current => holder.Value.Live();

    /// <summary>The service, made now if there is none. It must <see cref="Claim"/> the place when it wakes.</summary>
    public T GetOrCreate() => Current ?? new SceneObject(objectName).Spawn().Add(new T());

    /// <summary>Takes the place; a latecomer's object is destroyed instead.</summary>
    public bool Claim(T candidate)
    {
        if (Current != null)
        {
            candidate.Object.Destroy();
            return false;
        }

        holder.Value = candidate;
        return true;
    }

    public void Clear() => holder.Value = null;
}

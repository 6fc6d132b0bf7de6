namespace Pirou.Engine;

/// <summary>Something asked of the network. The game polls it and never waits for it.</summary>
public sealed class Request<T>
{
    private readonly Task<T> work;

    internal Request(Task<T> work) => this.work = work;

    public bool IsDone => work.IsCompleted;
    public bool Succeeded => work.IsCompletedSuccessfully;

    /// <summary>The type's default unless the request has succeeded.</summary>
    public T? Result => Succeeded ? work.Result : default;

    /// <summary>Why it failed, or null.</summary>
    public string? Error => work.IsCanceled ? "It took too long." : work.Exception?.GetBaseException().Message;
}

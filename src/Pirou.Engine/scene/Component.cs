using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract partial class Component : ScenePart
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isAwake;

    /// <summary>The object, or null before it has one.</summary>
    internal SceneObject? Owner => owner;

    public SceneObject Object
    {
        // Asked for all through the frame's loops; the exception is made apart to keep this small.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => owner ?? throw NoObject();
    }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Switched on, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Off for what is seldom drawn: its textures are then freed by each sweep, and come back when it is next drawn.</summary>
    public bool HoldsTextures { get; set; } = true;

    internal bool HasStarted { get; set; }

    /// <summary>In the life cycle's list of components to step.</summary>
    internal bool IsListed { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Need{T}"/>
    public T Need<T>()
        where T : class => Object.Need<T>();

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (isAwake)
            Call(Phase.Destroy);
        owner?.Detach(this);
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"This {GetType().Name} is already on '{owner}'.");
        if (sceneObject.IsInScene)
            OnEnterScene();
        Refresh();
    }

    /// <summary>Brings the component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (owner is not { IsShown: true })
        {
            StopRoutines();
        }
        else if (!isAwake && !IsDestroyed)
        {
            isAwake = true;
            Call(Phase.Wake);
        }

        bool shouldRun = enabled && !IsDestroyed && owner is { IsShown: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            App.Current.LifeCycle.Enlist(this);
        else
            App.Current.LifeCycle.Stop(this);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Wake: OnWake(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.FixedStep: OnFixedStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>When its tree joins a scene, shown or not, before anything in that tree wakes.</summary>
    internal virtual void OnEnterScene()
    {
    }

    /// <summary>Calls <see cref="Texture.Keep"/> on every texture that this component still needs.</summary>
    protected internal virtual void KeepTextures()
    {
    }

    /// <summary>Once, when its object is first shown, even if the component is switched off.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, just before its first frame step. Whoever spawned it has set its fields by then.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="GameClock.FixedDelta"/> seconds.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame after routines and tweens, when animators and skeletons move.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>Each time it stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    private InvalidOperationException NoObject() => new($"This {GetType().Name} is on no object yet.");
}

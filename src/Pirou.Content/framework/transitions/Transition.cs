using static Pirou.Game.CSceneTransitionController;

namespace Pirou.Content;

/// <summary>Writes the clips of one transition kind from how each part stands before, while and after it covers the screen.</summary>
internal sealed class Transition(float expandSeconds, float closeSeconds)
{
    /// <summary>The share of the close after which so little is covered that the player may act again.</summary>
    private const float OpenEnough = 0.7f;

    private readonly Clip idle = new(nameof(TransitionAnim.Idle), 0);

    public Clip Expand { get; } = new(nameof(TransitionAnim.Expand), expandSeconds);

    /// <summary>Holds the cover, so that its calls come once. Whatever moves meanwhile has an animator of its own.</summary>
    public Clip Loop { get; } = new(nameof(TransitionAnim.Loop), 0);

    public Clip Close { get; } = new(nameof(TransitionAnim.Close), closeSeconds);

    /// <summary>Keys a property, which changes between the shares <paramref name="start"/> and <paramref name="end"/> of each clip.</summary>
    public Transition Key(
        string path, Property property, (float Before, float Covering, float After) value,
        float start = 0, float end = 1, Ease arrival = Ease.InOutSine)
    {
        void Change(Clip clip, float from, float to, Ease ease) =>
            clip.Key(path, m => m.To(property, from, 0, Ease.Step).At(start * clip.Length).To(property, to, (end - start) * clip.Length, ease));

        Change(Expand, value.Before, value.Covering, arrival);
        Change(Loop, value.Covering, value.Covering, Ease.Step);
        Change(Close, value.Covering, value.After, Ease.InOutSine);
        return this;
    }

    public Transition Scale(
        string path, (float Before, float Covering, float After) size, float start = 0, float end = 1, Ease arrival = Ease.InOutSine) =>
        Key(path, Property.ScaleX, size, start, end, arrival).Key(path, Property.ScaleY, size, start, end, arrival);

    /// <summary>The kind's object. Its layers are hidden while it is idle, and so cost nothing.</summary>
    public SceneObject Build(CSceneTransitionController controller, params SceneObject[] layers)
    {
        foreach (SceneObject layer in layers)
        {
            idle.Key(layer.Hidden().Name, m => m.Hide());
            foreach (Clip clip in (Clip[])[Expand, Loop, Close])
                clip.Key(layer.Name, m => m.Show());
        }

        Expand.Call(0, nameof(CSceneTransitionEvent.OnDisableUserInput)).Call(expandSeconds, nameof(CSceneTransitionEvent.OnCompleteTransition));
        Close.Call(closeSeconds * OpenEnough, nameof(CSceneTransitionEvent.OnEnableUserInput)).To(idle.Name, When.Done);
        return new(controller.TransitionType.ToString(),
            controller,
            new SceneObject("Layers", [new Animator(idle, Expand, Loop, Close), new CSceneTransitionEvent(), .. layers]));
    }
}

namespace Pirou.Content;

/// <summary>Keeps a touch number unseen and still at the origin while its viruses are placed, then springs it up on its podium.</summary>
internal sealed class NumberEntrance(SceneObject stand, float zoom) : Component
{
    private const float Seconds = 0.55f;

    protected override void OnWake() => Run(Enter());

    private Routine Enter()
    {
        TouchNumber[] digits = Need<TouchNumberCtrl>().m_Number;
        Animator animator = Need<Animator>();
        (stand.Opacity, animator.Speed) = (0, 0);
        yield return Wait.Until(() => Array.TrueForAll(digits, static digit => digit.HasSpawned));

        (stand.Opacity, animator.Speed) = (1, 1);
        stand.At(0, TouchStage.Floor).Scaled(zoom * 0.7f, 0).TweenScale(new(zoom, zoom, 1), Seconds).Eased(Ease.OutBack);
    }
}

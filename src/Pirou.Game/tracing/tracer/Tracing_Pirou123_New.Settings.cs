namespace Pirou.Game;

// What a digit's template sets.
public sealed partial class Tracing_Pirou123_New
{
    /// <summary>The digit's body, with its <see cref="NumberData_Pirou123_New"/>.</summary>
    public required SceneObject p_Alphabet;

    public required TracingDooControler p_tracingDoo;

    /// <summary>The empty digit.</summary>
    public SceneObject? p_imageSample;

    /// <summary>Zoomed at the end of the digit.</summary>
    public required SceneObject p_scaleObject;

    /// <summary>The end-of-digit skeleton and its sound source.</summary>
    public required SceneObject p_animComplete;

    /// <summary>Hidden at the end of the digit.</summary>
    public List<SceneObject> p_imgLines = [];

    /// <summary>A trail.</summary>
    public Template? p_LinePrefabs;

    /// <summary>A guide dot.</summary>
    public Template? p_PointGuide;

    /// <summary>Shown during the first pass.</summary>
    public SceneObject? p_BotTracing;

    /// <summary>Shown in the trail mode; its first child shows while the finger draws.</summary>
    public SceneObject? p_Paint;

    /// <summary>The guide dots' parent, on the origin and neither turned nor scaled.</summary>
    public SceneObject? p_Point;

    public SceneObject? p_Reward;
    public SceneObject? p_EffectReward;

    /// <summary>Shown when one stroke is finished and another begins.</summary>
    public SceneObject? p_EffectTextBot;

    public SceneObject? p_EffectComplete1;
    public SceneObject? p_EffectComplete2;
    public SceneObject? p_EffectCompleteCenter1;
    public SceneObject? p_EffectCompleteCenter2;

    /// <summary>Played in turn while a finger drags.</summary>
    public List<SoundSource> p_soundTracingFX = [];

    /// <summary>The first is shown at the end of the first pass.</summary>
    public List<SceneObject> p_ListEffect = [];

    /// <summary>True fills the strokes' images; false draws a trail.</summary>
    public bool m_IsTypeTracingWay1;

    /// <summary>The distance between these two is how far the finger may run ahead of the tracer.</summary>
    public required SceneObject p_PosTestDrawOut1, p_PosTestDrawOut2;

    public Vector2 p_SizePointAuto = new(0.25f);

    /// <summary>The share of the gap closed per second behind the finger and in a rewind.</summary>
    public int p_SpeedTracing = 30;

    public int p_SpeedAutoTracing = 80;
    public int p_SpeedAutoTracingComplete = 150;

    /// <summary>Seconds of rest before the demonstration.</summary>
    public int p_TimerStartAuto = 3;

    /// <summary>Points from one guide dot to the next.</summary>
    public int p_DistancePointTest = 9;

    /// <summary>Ignores the strokes' own spacings.</summary>
    public bool p_IsTestDistancePoint;

    /// <summary>Within this many points of its end, a stroke that is let go completes itself.</summary>
    public int p_IndexDistanceStartAutoComplete = 20;

    /// <summary>The last point that the demonstration reaches.</summary>
    public int p_MaxIndexGuideAuto = 15;

    /// <summary>Seconds of idleness before the rewind.</summary>
    public float timeResetUnactive = 1.5f;
}

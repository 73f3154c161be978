namespace Quayside.Engine;

/// <summary>Shapes a pose for one moment of a motion. It gets the pose that the layers beneath have made.</summary>
/// <param name="phase">How far the motion has come, from 0 to 1.</param>
public delegate void Shaper(Pose pose, float phase, Animator animator);

public enum Playback
{
    /// <summary>Repeats for as long as it is chosen.</summary>
    Loop,

    /// <summary>Plays once and holds its last pose for as long as it is chosen.</summary>
    Hold,

    /// <summary>Once begun it plays to its end whatever is chosen meanwhile, and begins again if it is still chosen.</summary>
    Whole,
}

/// <summary>An animation clip, written as a function of its phase. Immutable, and shared by all who play it.</summary>
public sealed class Motion(string name, float seconds, Shaper shape, Playback playback = Playback.Loop)
{
    public string Name => name;
    public float Seconds => seconds;
    public Playback Playback => playback;

    /// <summary>Seconds over which it blends in, and out again when its layer falls silent.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>How many times faster than written it plays just now; a gait follows the ground speed with this.</summary>
    public Func<Animator, float>? Pace { get; init; }

    public MotionEvent[] Events { get; init; } = [];

    internal void Shape(Pose pose, float phase, Animator animator) => shape(pose, phase, animator);
}

/// <summary>A call made when a motion passes a phase: the moment at which a bite lands or a magazine clicks in.</summary>
public readonly record struct MotionEvent(float Phase, Action<Node> Call)
{
    /// <summary>Calls the behaviour of that type on the animated node, or the nearest above it, if there is one.</summary>
    public static MotionEvent At<T>(float phase, Action<T> call) where T : Behaviour => new(phase, node =>
    {
        for (Node? holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<T>() is not { } behaviour) continue;
            call(behaviour);
            return;
        }
    });
}

/// <summary>Picks the motion that a layer should play now, or null to leave the pose beneath as it is.</summary>
public delegate Motion? MotionChooser(Animator animator);

/// <summary>How one kind of model moves: its skeleton, and layers that each shape the pose left by the one before.</summary>
public sealed class MotionSet(Skeleton skeleton, params MotionChooser[] layers)
{
    public Skeleton Skeleton => skeleton;

    internal MotionChooser[] Layers => layers;
}

namespace Quayside.Engine;

/// <summary>The motion that one layer plays, and the earlier ones that it is still fading over.</summary>
internal sealed class MotionLayer
{
    const int MaxTracks = 4;

    // Oldest first. The oldest always has full weight, and each later one is blended over those before it.
    readonly Track[] tracks = new Track[MaxTracks];
    int count = 1;
    bool begun;

    public Motion? Current => tracks[count - 1].Motion;

    public void Choose(Motion? motion)
    {
        ref Track current = ref tracks[count - 1];
        bool whole = current.Motion?.Playback == Playback.Whole;
        if (whole && current.Phase < 1) return;

        // Cutting a fade short would make the pose jump, so one change too many waits for a moment.
        if (count == MaxTracks && motion is not { Fade: 0 }) return;
        if (motion != current.Motion || whole) Begin(motion, begun ? (motion ?? current.Motion)!.Fade : 0, 1);
        begun = true;
    }

    public void Begin(Motion? motion, float fade, float speed)
    {
        if (fade <= 0) count = 0;
        if (count == MaxTracks) DropOldest(1);
        tracks[count++] = new Track { Motion = motion, Fade = fade, Speed = speed };
    }

    public void Advance(float seconds, Animator animator)
    {
        for (int i = count - 1; i > 0; i--)
        {
            tracks[i].Age += seconds;
            if (tracks[i].Age < tracks[i].Fade) continue;
            DropOldest(i);
            break;
        }

        float before = tracks[count - 1].Phase, after = before;
        for (int i = 0; i < count; i++) after = tracks[i].Advance(seconds, animator);
        if (Current is { } motion) Raise(motion, before, after, animator.Node);
    }

    public void Shape(Pose pose, Pose beneath, Pose scratch, Animator animator)
    {
        if (count > 1) beneath.CopyFrom(pose);
        tracks[0].Motion?.Shape(pose, tracks[0].Phase, animator);
        for (int i = 1; i < count; i++)
        {
            scratch.CopyFrom(beneath);
            tracks[i].Motion?.Shape(scratch, tracks[i].Phase, animator);
            float share = tracks[i].Age / tracks[i].Fade;
            pose.BlendTowards(scratch, share * share * (3 - 2 * share));
        }
    }

    static void Raise(Motion motion, float before, float after, Node node)
    {
        if (before >= 1) return;
        foreach (MotionEvent moment in motion.Events)
        {
            bool passed = before <= moment.Phase && (moment.Phase < after || after >= 1);
            bool passedAfterWrap = motion.Playback == Playback.Loop && moment.Phase + 1 < after;
            if (passed || passedAfterWrap) moment.Call(node);
        }
    }

    void DropOldest(int dropped)
    {
        count -= dropped;
        Array.Copy(tracks, dropped, tracks, 0, count);
    }

    struct Track
    {
        public Motion? Motion;
        public float Phase, Age, Fade, Speed;

        /// <summary>Moves the phase on, and returns it as it was before a loop wrapped it.</summary>
        public float Advance(float seconds, Animator animator)
        {
            if (Motion is null) return 0;
            float reached = Phase + seconds * Speed * (Motion.Pace?.Invoke(animator) ?? 1) / Motion.Seconds;
            Phase = Motion.Playback == Playback.Loop ? reached - MathF.Floor(reached) : MathF.Min(reached, 1);
            return reached;
        }
    }
}

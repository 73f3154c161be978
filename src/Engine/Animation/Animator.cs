namespace Quayside.Engine;

/// <summary>
/// Poses the bones below its node from a <see cref="MotionSet"/>, steered by named parameters. It does so on every step,
/// seen or not, because shots are resolved against the bones, unless it is told to hold the pose.
/// </summary>
public sealed class Animator : Component
{
    // A model that moves faster than this was put somewhere else; it did not run there.
    const float TeleportSpeed = 60f;

    readonly Parameters parameters = new();
    Playing? playing;
    Vector3? lastPosition;

    /// <summary>Without a set, the animator only keeps its parameters.</summary>
    public MotionSet? Motions
    {
        get => playing?.Set;
        set => playing = value is null ? null : new Playing(value);
    }

    /// <summary>Motions that code starts by name with <see cref="Play"/>. They play over the layers of the set.</summary>
    public Motion[] Clips { get; set; } = [];

    /// <summary>How fast the node really moved during the last step, in its own axes. Gaits keep their feet planted by it.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the step being animated.</summary>
    public float StepSeconds { get; private set; }

    public float GetFloat(string name) => parameters.Find(name) is var index and >= 0 ? parameters.At(index).Value : 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters.Slot(name) = new Parameter { Value = value };

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Eases a parameter towards a value, so that it has come most of the way after <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float seconds)
    {
        ref Parameter parameter = ref parameters.Slot(name);
        float stiffness = 2 / MathF.Max(dampTime, 1e-4f);
        float gap = parameter.Value - value;
        float drift = (parameter.Rate + stiffness * gap) * seconds;
        float decay = MathF.Exp(-stiffness * seconds);
        parameter.Value = value + (gap + drift) * decay;
        parameter.Rate = (parameter.Rate - stiffness * drift) * decay;
    }

    /// <summary>Starts one of <see cref="Clips"/> from its beginning. An unknown name does nothing.</summary>
    public void Play(string name, float speed = 1, float fade = 0)
    {
        foreach (Motion clip in Clips)
            if (clip.Name == name)
                playing?.Started.Begin(clip, fade, speed);
    }

    /// <summary>
    /// While set, the motions run on and raise their events, but the bones keep the pose that they last had: shaping a pose
    /// that nobody sees is most of an animator's cost. <see cref="PoseNow"/> brings them up to date for whoever reads them.
    /// </summary>
    public bool HoldsPose { get; set; }

    /// <summary>
    /// Poses the bones as the last step would have posed them, had it not held the pose; nothing when it did not. The
    /// parameters set since that step count already.
    /// </summary>
    public void PoseNow() => playing?.Catch(this);

    internal bool IsListed { get; set; }

    /// <summary>Animates by hand, as for a picture of a pose. The world does this on every step.</summary>
    public void Advance(float seconds)
    {
        if (playing is null) return;
        StepSeconds = seconds;
        MeasureVelocity(seconds);
        playing.Step(this, seconds);
    }

    protected override void OnEnable()
    {
        lastPosition = null;
        World.Animation.Add(this);
    }

    void MeasureVelocity(float seconds)
    {
        if (seconds <= 0) return;
        Vector3 position = Node.Position;
        Vector3 velocity = (position - (lastPosition ?? position)) / seconds;
        lastPosition = position;
        Velocity = velocity.Length() > TeleportSpeed ? Vector3.Zero : Node.ToLocalDirection(velocity);
    }

    struct Parameter
    {
        public float Value, Rate;
    }

    /// <summary>
    /// The parameters by name. An animator has a dozen or two, read and set many times in every step, nearly always by the
    /// same constant strings: those are found by reference, before any name is compared letter by letter.
    /// </summary>
    sealed class Parameters
    {
        string[] names = new string[16];
        Parameter[] values = new Parameter[16];
        int count;

        public int Find(string name)
        {
            for (int i = 0; i < count; i++)
                if (ReferenceEquals(names[i], name)) return i;
            for (int i = 0; i < count; i++)
                if (names[i] == name) return i;
            return -1;
        }

        public ref Parameter At(int index) => ref values[index];

        /// <summary>The parameter of that name, added at zero if there was none.</summary>
        public ref Parameter Slot(string name)
        {
            int index = Find(name);
            if (index >= 0) return ref values[index];
            if (count == names.Length)
            {
                Array.Resize(ref names, 2 * count);
                Array.Resize(ref values, 2 * count);
            }
            (names[count], values[count]) = (name, default);
            return ref values[count++];
        }
    }

    sealed class Playing(MotionSet set)
    {
        readonly Pose pose = new(set.Skeleton), beneath = new(set.Skeleton), scratch = new(set.Skeleton);
        Node[]? bones;
        // The motions have moved on since the bones were last posed.
        bool behind;

        public MotionSet Set => set;
        public MotionLayer[] Layers { get; } = Array.ConvertAll(set.Layers, _ => new MotionLayer());
        public MotionLayer Started { get; } = new();

        public void Step(Animator animator, float seconds)
        {
            if (animator.HoldsPose)
            {
                for (int i = 0; i < Layers.Length; i++)
                {
                    Layers[i].Choose(set.Layers[i](animator));
                    Layers[i].Advance(seconds, animator);
                }
                Started.Advance(seconds, animator);
                behind = true;
                return;
            }

            // Each layer is shaped before the next moves on, so that an event raised further up changes no parameter under it.
            pose.Rest();
            for (int i = 0; i < Layers.Length; i++)
            {
                Layers[i].Choose(set.Layers[i](animator));
                Layers[i].Advance(seconds, animator);
                Layers[i].Shape(pose, beneath, scratch, animator);
            }
            Started.Advance(seconds, animator);
            Started.Shape(pose, beneath, scratch, animator);
            Write(animator);
        }

        public void Catch(Animator animator)
        {
            if (!behind) return;
            pose.Rest();
            foreach (var layer in Layers) layer.Shape(pose, beneath, scratch, animator);
            Started.Shape(pose, beneath, scratch, animator);
            Write(animator);
        }

        void Write(Animator animator)
        {
            pose.WriteTo(bones ??= set.Skeleton.Find(animator.Node));
            behind = false;
        }
    }
}

namespace Quayside.Engine;

/// <summary>One particle, as it is to be drawn.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Roll, Color Color);

/// <summary>
/// Smoke, fire, sparks and spray, thrown along the object's forward axis. A step only notes each particle's birth; where it has
/// got to is worked out when it is drawn, so unseen particles cost next to nothing and never touch the game's random numbers.
/// </summary>
public sealed class Particles() : Renderer(Smoke)
{
    const float ShortestLife = 0.7f;

    readonly Queue<Birth> births = [];
    Rng? random;
    double now;
    double startedAt;
    float owed;
    bool burstDue = true;

    public static Material Smoke { get; } = new() { Texture = Puff(lumps: 0.16f), Shading = Shading.Unlit, Blend = Blend.Transparent };

    public static Material Fire { get; } = Smoke with { Texture = Puff(lumps: 0), Blend = Blend.Additive };

    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    public int MaxCount { get; set; } = 100;

    /// <summary>Particles thrown at once when it is switched on or played.</summary>
    public int Burst { get; set; }

    /// <summary>How long the rate lasts, in seconds; 0 for ever.</summary>
    public float Duration { get; set; }

    /// <summary>The longest life, in seconds.</summary>
    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>The widest angle to the forward axis, in degrees; 180 throws all ways.</summary>
    public float Spread { get; set; } = 20;

    public float StartSize { get; set; } = 0.5f;
    public float EndSize { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Null keeps the start colour. Either way a particle fades out as it ends.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Downwards, in m/s²; smoke rises with a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the throw is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The box in which particles are born, along the object's axes.</summary>
    public Vector3 ShapeScale { get; set; }

    /// <summary>Draws each particle as a streak over this many seconds of its way.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles move with the object and are not left behind.</summary>
    public bool FollowsEmitter { get; set; }

    public int Count => births.Count;

    public override Bounds Bounds
    {
        get
        {
            var origins = Bounds.Around(Node.Position, Vector3.Zero);
            if (!FollowsEmitter && births.TryPeek(out var oldest)) origins = origins.Including(oldest.Position);
            float reach = MathF.Abs(Speed) * Travel(Lifetime) + MathF.Abs(Gravity) * Lifetime * Lifetime / 2;
            return Bounds.Around(origins.Centre, origins.Size + new Vector3(2 * reach + ShapeScale.Length() + StartSize + EndSize));
        }
    }

    /// <summary>Starts again, with the burst.</summary>
    public void Play() => (Emitting, burstDue, startedAt) = (true, true, now);

    /// <summary>The particles in the air live on.</summary>
    public void Stop() => Emitting = false;

    /// <summary>Adds the living particles, oldest first, as they were some seconds ago.</summary>
    public void Collect(List<Particle> into, float secondsAgo = 0)
    {
        foreach (var birth in births)
        {
            float age = MathF.Max((float)(now - birth.Time) - secondsAgo, 0);
            if (age < birth.Life) into.Add(Grown(birth, age));
        }
    }

    internal void Step(float seconds)
    {
        now += seconds;
        while (births.TryPeek(out var oldest) && now - oldest.Time >= oldest.Life) births.Dequeue();
        if (!Emitting) return;
        if (burstDue) owed += Burst;
        burstDue = false;
        if (Duration == 0 || now - startedAt <= Duration) owed += MathF.Max(Rate, 0) * seconds;
        int due = (int)owed;
        owed -= due;
        for (; due > 0 && births.Count < MaxCount; due--) births.Enqueue(Throw(seconds));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        births.Clear();
        (burstDue, startedAt) = (true, now);
    }

    static Texture Puff(float lumps) => new(lumps > 0 ? "smoke puff" : "glow", 64, 64, () =>
    {
        var pixels = new byte[64 * 64 * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < 64 * 64; i++)
        {
            var place = (new Vector2(i % 64, i / 64) - new Vector2(31.5f)) / 31.5f;
            float uneven = 1 + lumps * (1 + MathF.Sin(place.X * 6 + 1) * MathF.Cos(place.Y * 5));
            float density = Maths.Clamp01(1 - place.Length() * uneven);
            pixels[i * 4 + 3] = (byte)(255 * Maths.SmoothStep(0, 1, lumps > 0 ? density * 1.7f : density));
        }
        return pixels;
    });

    float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    Birth Throw(float stepLength)
    {
        random ??= new((int)World.Time.Steps * 31 + Slot);
        var place = new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * ShapeScale;
        float ahead = random.Range(MathF.Cos(Spread * Maths.ToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)), ahead);
        var velocity = direction * Speed * random.Range(Spread > 10 ? 0.6f : 0.92f, 1);
        if (!FollowsEmitter) (place, velocity) = (Node.Position + Node.Rotation * place, Node.Rotation * velocity);
        float life = Lifetime * random.Range(ShortestLife, 1);
        return new(now - stepLength * random.Value, life, place, velocity, random.Range(-MathF.PI, MathF.PI), StartColor);
    }

    Particle Grown(in Birth birth, float age)
    {
        var (position, velocity) = (birth.Position + birth.Velocity * Travel(age), birth.Velocity * MathF.Exp(-Drag * age));
        if (FollowsEmitter) (position, velocity) = (Node.Position + Node.Rotation * position, Node.Rotation * velocity);
        var fall = Vector3.Down * Gravity * age;
        float share = age / birth.Life;
        var color = Maths.Lerp(birth.Color, EndColor ?? birth.Color, share) * Color;
        color.A *= Maths.Clamp01((1 - share) * 2);
        float size = Maths.Lerp(StartSize, EndSize, share);
        return new(position + fall * age / 2, velocity + fall, size, birth.Roll * (1 + share / 3), color);
    }

    readonly record struct Birth(double Time, float Life, Vector3 Position, Vector3 Velocity, float Roll, Color Color);
}

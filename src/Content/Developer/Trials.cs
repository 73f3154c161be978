/*
 * Drives two independent shows from Update. The buggy rests, then laps by itself until a steering
 * or throttle key is touched, after which it is the player's for good. The dummy walks to and fro
 * until KnockOver, and StandUp replaces it four seconds later. Button and Tally must be set before
 * the first frame.
 */
namespace Quayside.Content;

/// <summary>
/// Runs the proving ground: the buggy rests and then laps the yard, and a dummy walks until it is knocked over.
/// </summary>
public sealed class Trials : Behaviour
{
    public const float RestSeconds = 3;
    public const float CircuitRadius = 10;

    const float LapSpeed = 7;
    const float SecondsOnTheGround = 4;

    public static readonly Vector3 CircuitMiddle = new(6, 0, 1);

    static readonly Vector3[] WalkEnds = [new(-9, 0, -10.5f), new(-3, 0, -10.5f)];

    static readonly SoundClip Thud = Synth.Clip("Dummy thud", 0.3f, new Layer(Wave.Sine, (160, 50)));

    float startedAt;
    bool takenOver;
    int walks;
    int falls;

    public SimpleCar Car { get; init; } = null!;
    public Node Exit { get; init; } = null!;
    public UiButton Button { get; set; } = null!;
    public UiText Tally { get; set; } = null!;
    public CrashDummy Dummy { get; private set; } = null!;

    public void KnockOver()
    {
        // Keeps a second press from counting the same fall twice and from scheduling another
        // StandUp.
        if (Dummy.HasFallen) return;
        Dummy.Fall();
        Node.Require<SoundSource>().Play(Thud);
        Tally.Text = $"Falls: {++falls}";
        Button.Texture = Skin.Danger.Background;
        Schedule(StandUp, SecondsOnTheGround);
    }

    protected override void FirstFrame()
    {
        startedAt = Time.Now;
        Input.PointerLocked = false;
        StandUp();
    }

    protected override void Update()
    {
        if (Input.Pressed(Key.Escape)) Exit.SetActive(true);
        // Starts from 0 at the first end, so the first walk goes to end 1, the next to 2 % 2 = 0,
        // and so on.
        if (!Dummy.HasFallen && !Dummy.Agent.HasPath) Dummy.Agent.Destination = WalkEnds[++walks % WalkEnds.Length];

        var (steering, throttle) = (Input.Read(Axis.Horizontal), Input.Read(Axis.Vertical));
        takenOver |= steering != 0 || throttle != 0;
        if (takenOver) Car.Drive(steering, throttle, Input.Held(Key.Space));
        else if (Time.Now - startedAt < RestSeconds) Car.Drive(0, 0, handbrake: false);
        else Lap();
    }

    void StandUp()
    {
        // There is no dummy yet on the first call, from FirstFrame.
        Dummy?.Node.Destroy();
        Dummy = World.Spawn(CrashDummy.Template, WalkEnds[walks = 0]).Require<CrashDummy>();
        Button.Texture = Skin.Button.Background;
    }

    void Lap()
    {
        const float LookAhead = 35, FullLock = 25;
        var car = Car.Node;
        // Aims at the point of the circle 35 degrees further round, which also draws a strayed car
        // back to the line.
        var aim =
            CircuitMiddle + Quaternion.FromYaw((car.Position - CircuitMiddle).Yaw - LookAhead) * Vector3.Forward * CircuitRadius;
        // An error of 10 degrees steers 0.4; from 25 degrees on it is full lock.
        float steering = Maths.DeltaAngle(car.Angles.Y, (aim - car.Position).Yaw) / FullLock;
        // Full throttle up to a speed of 6, then easing off: 0.6 at 6.4 and none from 7.
        Car.Drive(Maths.Clamp(steering, -1, 1), Maths.Clamp01(LapSpeed - car.Require<Body>().Velocity.Length()),
            handbrake: false);
    }
}

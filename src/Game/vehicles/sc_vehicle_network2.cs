namespace Quayside.Game;

/// <summary>Streams a body's pose alone, and replays it on the copies a moment late, between the poses received.</summary>
public sealed class sc_vehicle_network2 : Behaviour
{
    const int BufferedStates = 20;
    const double ShortestSpan = 0.0001;

    public double m_InterpolationBackTime = 0.1;

    /// <summary>How long a copy is held still after the last pose, before it is left to its own physics.</summary>
    public double m_ExtrapolationLimit = 0.5;

    // The newest first.
    readonly List<State> states = new(BufferedStates + 1);
    Body rigid_body = null!;

    protected override void OnCreate() => rigid_body = Node.Require<Body>();

    protected override void Update()
    {
        if (Node.Get<NetView>() is not { IsMine: false, HasUpdate: true }) states.Clear();
        if (states.Count == 0) return;
        double time = Net.Clock - m_InterpolationBackTime;
        if (time - states[0].Timestamp >= m_ExtrapolationLimit) return;
        // On a slow line every pose is already old when it arrives, and the copy must still go there.
        Replay(time);
        rigid_body.Velocity = rigid_body.AngularVelocity = Vector3.Zero;
    }

    [Streamed]
    void OnVantorSerializeView(NetStream _stream)
    {
        _stream.Carry(Node.Position, out var position);
        if (!_stream.Carry(Node.Rotation, out var rotation)) return;
        if (states.Count > 0 && states[0].Timestamp > _stream.SentAt) Log.Info("State inconsistent");
        states.Insert(0, new(_stream.SentAt, position, rotation));
        if (states.Count > BufferedStates) states.RemoveAt(BufferedStates);
    }

    void Replay(double _time)
    {
        int index = 0;
        while (index < states.Count - 1 && states[index].Timestamp > _time) index++;
        var (older, newer) = (states[index], states[Math.Max(index - 1, 0)]);
        double span = newer.Timestamp - older.Timestamp;
        float share = span > ShortestSpan ? (float)((_time - older.Timestamp) / span) : 0;
        Node.SetLocalPose(Maths.Lerp(older.Position, newer.Position, share), Maths.Slerp(older.Rotation, newer.Rotation, share));
    }

    readonly record struct State(double Timestamp, Vector3 Position, Quaternion Rotation);
}

/*
 * Turns messages into bytes and back, holding no state of its own. Write puts a kind byte and then
 * the fields into the caller's writer; Read takes one message from the caller's reader and leaves
 * it at the next, which is how RoomServer.Receive walks through a packet until its end. No length
 * precedes a message, so the two switches must agree on the order and type of each field: one
 * mismatch and everything after it in the packet is misread.
 */
namespace Quayside.Rooms;

/// <summary>The wire format. A packet is a row of messages, each a kind byte and its fields.</summary>
public static class Codec
{
    /// <summary>Raise it with any change to this file: peers of different protocols are turned away.</summary>
    public const int Protocol = 2;

    // A signature of the curve is at most this long in any of its encodings.
    const int SignatureBytes = 72;

    /// <summary>
    /// The numbers travel on the wire and count up from Hello = 1, so Welcome is 2 and Proof, the
    /// last, is 25. A name inserted in the middle renumbers all that follow it; one added at the
    /// end leaves the others as they are.
    /// </summary>
    enum Kind : byte
    {
        /// <summary>
        /// The server compares protocols only after it has decoded a Hello. If its number or fields
        /// changed, a peer of another protocol could be turned away as Malformed instead of
        /// WrongVersion.
        /// </summary>
        Hello = 1, Welcome, Ping, Pong,
        RoomListed, RoomUnlisted, CreateRoom, JoinRoom, JoinRefused, Joined, LeaveRoom,
        Present, PlayerJoined, PlayerLeft, Rename, SetProperty,
        Spawn, Despawn, HandOver, StateChange, StateTick, Purge, Call,
        Challenge, Proof,
    }

    /// <summary>
    /// The arm is picked by the message's runtime type. A type without an arm throws before
    /// anything is written, so a new message needs a Kind, an arm here and one in Read.
    /// </summary>
    public static WireWriter Write(this WireWriter wire, Message message) => message switch
    {
        StateChange m => wire.Begin(Kind.StateChange).Count(m.View).Bytes(m.Delta),
        StateTick m => wire.Begin(Kind.StateTick).Count(m.Sender).Time(m.SentAt),
        Call m => wire.Begin(Kind.Call).Count(m.View).Int(m.Method).Count((int)m.Audience).Bytes(m.Arguments)
            .Count(m.Sender).Byte((byte)m.Standing),
        Spawn m => wire.Begin(Kind.Spawn).Count(m.View).Count(m.Owner).Text(m.Template).Vector(m.Position).Rotation(m.Rotation),
        Despawn m => wire.Begin(Kind.Despawn).Count(m.View),
        HandOver m => wire.Begin(Kind.HandOver).Count(m.View).Count(m.Owner),
        Purge => wire.Begin(Kind.Purge),
        Hello m => wire.Begin(Kind.Hello).Count(m.Protocol).Text(m.GameVersion),
        Welcome m => wire.Begin(Kind.Welcome).Time(m.ServerTime).Text(m.Identity).Byte((byte)m.Rights),
        Challenge m => wire.Begin(Kind.Challenge).Bytes(m.Nonce),
        Proof m => wire.Begin(Kind.Proof).Bytes(m.PublicKey).Bytes(m.Signature),
        Ping m => wire.Begin(Kind.Ping).Time(m.ClientTime),
        Pong m => wire.Begin(Kind.Pong).Time(m.ClientTime).Time(m.ServerTime),
        RoomListed m => wire.Begin(Kind.RoomListed).Room(m.Room),
        RoomUnlisted m => wire.Begin(Kind.RoomUnlisted).Text(m.Name),
        CreateRoom m => wire.Begin(Kind.CreateRoom).Room(m.Room).Text(m.Nickname),
        JoinRoom m => wire.Begin(Kind.JoinRoom).Text(m.Name).Text(m.Nickname),
        JoinRefused m => wire.Begin(Kind.JoinRefused).Byte((byte)m.Reason),
        Joined m => wire.Begin(Kind.Joined).Room(m.Room).Count(m.Actor).Count(m.Master),
        LeaveRoom => wire.Begin(Kind.LeaveRoom),
        Present m => wire.Begin(Kind.Present).Count(m.Actor).Text(m.Nickname).Text(m.Identity).Byte((byte)m.Rights),
        PlayerJoined m => wire.Begin(Kind.PlayerJoined).Count(m.Actor).Text(m.Nickname).Text(m.Identity).Byte((byte)m.Rights),
        PlayerLeft m => wire.Begin(Kind.PlayerLeft).Count(m.Actor).Count(m.Master),
        Rename m => wire.Begin(Kind.Rename).Count(m.Actor).Text(m.Nickname),
        SetProperty m => wire.Begin(Kind.SetProperty).Text(m.Key).Property(m.Value),
        _ => throw new ArgumentException($"{message.GetType().Name} does not travel.", nameof(message)),
    };

    /// <summary>The next message, or null when the data is malformed.</summary>
    public static Message? Read(ref WireReader wire)
    {
        // C# evaluates constructor arguments from left to right, so their order here is the order
        // of the fields on the wire. Swapping two of the same type, such as the actor and master
        // of Joined, still compiles but exchanges their values.
        Message? message = (Kind)wire.Byte() switch
        {
            Kind.StateChange => new StateChange(wire.Count(), wire.Bytes(Delta.MaxBytes).ToArray()),
            Kind.StateTick => new StateTick(wire.Count(), wire.Time()),
            Kind.Call => new Call(wire.Count(), wire.Int(), (Audience)wire.Count((int)Audience.Owner),
                wire.Bytes(Limits.PayloadBytes).ToArray(), wire.Count(), (Standing)wire.Byte()),
            Kind.Spawn => new Spawn(wire.Count(), wire.Count(), wire.Text(), wire.Vector(), wire.Rotation()),
            Kind.Despawn => new Despawn(wire.Count()),
            Kind.HandOver => new HandOver(wire.Count(), wire.Count()),
            Kind.Purge => new Purge(),
            Kind.Hello => new Hello(wire.Count(), wire.Text()),
            Kind.Welcome => new Welcome(wire.Time(), wire.Text(), (Rights)wire.Byte()),
            Kind.Challenge => new Challenge(wire.Bytes(IdentityKey.NonceBytes).ToArray()),
            Kind.Proof => new Proof(wire.Bytes(IdentityKey.KeyBytes).ToArray(), wire.Bytes(SignatureBytes).ToArray()),
            Kind.Ping => new Ping(wire.Time()),
            Kind.Pong => new Pong(wire.Time(), wire.Time()),
            Kind.RoomListed => new RoomListed(RoomInfo.Read(ref wire)),
            Kind.RoomUnlisted => new RoomUnlisted(wire.Text()),
            Kind.CreateRoom => new CreateRoom(RoomInfo.Read(ref wire), wire.Text()),
            Kind.JoinRoom => new JoinRoom(wire.Text(), wire.Text()),
            Kind.JoinRefused => new JoinRefused((Refusal)wire.Byte()),
            Kind.Joined => new Joined(RoomInfo.Read(ref wire), wire.Count(), wire.Count()),
            Kind.LeaveRoom => new LeaveRoom(),
            Kind.Present => new Present(wire.Count(), wire.Text(), wire.Text(), (Rights)wire.Byte()),
            Kind.PlayerJoined => new PlayerJoined(wire.Count(), wire.Text(), wire.Text(), (Rights)wire.Byte()),
            Kind.PlayerLeft => new PlayerLeft(wire.Count(), wire.Count()),
            Kind.Rename => new Rename(wire.Count(), wire.Text()),
            Kind.SetProperty => new SetProperty(wire.Text(), wire.Property()),
            _ => null,
        };
        // Failure is checked once, after all fields are read, so a message built from a failed
        // read is discarded here. An unknown kind, such as 26, gives null as well. Receive answers
        // null with Malformed and the guest is expelled, though earlier messages of the same
        // packet have already taken effect.
        return wire.Failed ? null : message;
    }

    /// <summary>
    /// Each arm of Write starts here, which keeps the kind byte ahead of the fields, where Read
    /// looks for it.
    /// </summary>
    static WireWriter Begin(this WireWriter wire, Kind kind) => wire.Byte((byte)kind);

    /// <summary>
    /// Hands the writer back so that a chain can go on after the room, as CreateRoom does with the
    /// nickname. The layout is RoomInfo's own, and RoomInfo.Read must match it.
    /// </summary>
    static WireWriter Room(this WireWriter wire, RoomInfo room)
    {
        room.Write(wire);
        return wire;
    }
}

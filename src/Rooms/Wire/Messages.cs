namespace Quayside.Rooms;

/// <summary>One thing said between a client and the server. <see cref="Codec"/> gives each its bytes.</summary>
public abstract record Message;

// The connection.

public sealed record Hello(int Protocol, string GameVersion) : Message;

/// <summary>Asks the new connection to prove who it is, by signing these bytes.</summary>
public sealed record Challenge(byte[] Nonce) : Message;

/// <summary>The answer to a <see cref="Challenge"/>, after the <see cref="Hello"/>.</summary>
public sealed record Proof(byte[] PublicKey, byte[] Signature) : Message;

/// <summary>What a player may do beyond what every player may, as the service was told.</summary>
[Flags]
public enum Rights : byte { None = 0, Ban = 1 }

/// <summary>Greeted: with the identity that the service vouches for, and its rights.</summary>
public sealed record Welcome(double ServerTime, string Identity = "", Rights Rights = 0) : Message;

public sealed record Ping(double ClientTime) : Message;

public sealed record Pong(double ClientTime, double ServerTime) : Message;

/// <summary>Never sent: the client puts it in its own inbox when the link ends.</summary>
public sealed record Closed(Refusal Reason) : Message;

// The lobby.

public sealed record RoomListed(RoomInfo Room) : Message;

public sealed record RoomUnlisted(string Name) : Message;

public sealed record CreateRoom(RoomInfo Room, string Nickname) : Message;

public sealed record JoinRoom(string Name, string Nickname) : Message;

public sealed record JoinRefused(Refusal Reason) : Message;

/// <summary>Followed by a <see cref="Present"/> for each of the others and by all that the room remembers.</summary>
public sealed record Joined(RoomInfo Room, int Actor, int Master) : Message;

/// <summary>Asked by the client, and said back once nothing more of that room will follow.</summary>
public sealed record LeaveRoom : Message;

// A room.

/// <summary>The identity and rights are the service's word, not the player's.</summary>
public sealed record Present(int Actor, string Nickname, string Identity = "", Rights Rights = 0) : Message;

public sealed record PlayerJoined(int Actor, string Nickname, string Identity = "", Rights Rights = 0) : Message;

public sealed record PlayerLeft(int Actor, int Master) : Message;

public sealed record Rename(int Actor, string Nickname) : Message;

public sealed record SetProperty(string Key, object Value) : Message;

public sealed record Spawn(int View, int Owner, string Template, Vector3 Position, Quaternion Rotation) : Message;

public sealed record Despawn(int View) : Message;

/// <summary>Owner 0 gives an object of the scene back to the master.</summary>
public sealed record HandOver(int View, int Owner) : Message;

public sealed record StateChange(int View, byte[] Delta) : Message;

/// <summary>Ends a round of changes: every view of the sender, changed or not, stood like this at that time.</summary>
public sealed record StateTick(int Sender, double SentAt) : Message;

public sealed record Purge : Message;

public enum Audience : byte { All, AllBuffered, Master, Owner }

/// <summary>What the sender of a call was when it passed the server.</summary>
[Flags]
public enum Standing : byte { None = 0, Owner = 1, Master = 2 }

/// <summary>The server overwrites <see cref="Sender"/> and <see cref="Standing"/>, whatever the client put there.</summary>
public sealed record Call(int View, int Method, Audience Audience, byte[] Arguments, int Sender = 0, Standing Standing = 0) : Message
{
    public bool Repeats(Call other) =>
        View == other.View && Method == other.Method && Arguments.AsSpan().SequenceEqual(other.Arguments);
}

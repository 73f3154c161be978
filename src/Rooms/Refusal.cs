namespace Quayside.Rooms;

/// <summary>Why a request was turned down or a connection ended.</summary>
public enum Refusal : byte
{
    None,
    ConnectionLost,
    ServerStopped,
    ServerFull,
    WrongVersion,
    Malformed,
    TooFast,
    TooSlow,
    RoomFull,
    RoomMissing,
    RoomExists,
    AlreadyInRoom,

    /// <summary>Another connection has proved the same identity and is still there.</summary>
    IdentityInUse,

    /// <summary>Too many connections or rooms come from the same address.</summary>
    TooManyFromAddress,
}

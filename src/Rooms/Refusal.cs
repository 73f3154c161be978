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
}

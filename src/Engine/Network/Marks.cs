namespace Quayside.Engine;

/// <summary>Who receives a remote call. If the sender is among them, it runs on him before the send returns.</summary>
public enum To
{
    All,

    /// <summary>All, and those who join later, for as long as the sender and the view are there.</summary>
    AllBuffered,
    Master,
    Owner,
}

/// <summary>Who may make a remote call. Combine them with <c>|</c>.</summary>
[Flags]
public enum From
{
    Owner = 1,
    Master = 2,
    Anyone = 4,
}

/// <summary>
/// Lets other players call this method of a behaviour that shares its object with a <see cref="NetView"/>.
/// Parameters may be bool, int, float, string, Vector3, Quaternion, enumerations and <see cref="NetPlayer"/>;
/// any other must be a nullable reference, which stays behind and arrives as null. Direct calls are not checked.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute(From callers) : Attribute
{
    public From Callers { get; } = callers;
}

/// <summary>
/// Marks the method, taking a <see cref="NetStream"/>, that carries a behaviour's state from the owner of its object's
/// view to the copies, ten times a second.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StreamedAttribute : Attribute;

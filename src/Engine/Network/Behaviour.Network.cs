using Quayside.Rooms;

namespace Quayside.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// Calls a <see cref="RemoteAttribute">remote</see> method, of this behaviour or another, on the players named.
    /// Outside a room, and on an object that only this game has, it is a plain call.
    /// </summary>
    protected void Send(To to, Action receiver)
    {
        if (Net.Route(receiver) is { } route) Net.Call(route, to, []);
        else receiver();
    }

    protected void Send<T1>(To to, Action<T1> receiver, T1 a)
    {
        if (Net.Route(receiver) is { } route) Net.Call(route, to, [a]);
        else receiver(a);
    }

    protected void Send<T1, T2>(To to, Action<T1, T2> receiver, T1 a, T2 b)
    {
        if (Net.Route(receiver) is { } route) Net.Call(route, to, [a, b]);
        else receiver(a, b);
    }

    protected void Send<T1, T2, T3>(To to, Action<T1, T2, T3> receiver, T1 a, T2 b, T3 c)
    {
        if (Net.Route(receiver) is { } route) Net.Call(route, to, [a, b, c]);
        else receiver(a, b, c);
    }

    protected void Send<T1, T2, T3, T4>(To to, Action<T1, T2, T3, T4> receiver, T1 a, T2 b, T3 c, T4 d)
    {
        if (Net.Route(receiver) is { } route) Net.Call(route, to, [a, b, c, d]);
        else receiver(a, b, c, d);
    }

    protected void Send<T1, T2, T3, T4, T5>(To to, Action<T1, T2, T3, T4, T5> receiver, T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        if (Net.Route(receiver) is { } route) Net.Call(route, to, [a, b, c, d, e]);
        else receiver(a, b, c, d, e);
    }

    protected internal virtual void OnJoinedRoom() { }

    /// <summary>The room could not be created or joined, or the connection ended before the answer came.</summary>
    protected internal virtual void OnJoinFailed(Refusal reason) { }

    protected internal virtual void OnPlayerJoined(NetPlayer player) { }

    /// <summary>His objects are already gone, and if he was the master there is a new one.</summary>
    protected internal virtual void OnPlayerLeft(NetPlayer player) { }

    protected internal virtual void OnDisconnected(Refusal reason) { }

    /// <summary>An update of this object's stream was dropped whole, because it held a number that is not finite.</summary>
    protected internal virtual void OnBrokenStream() { }
}

/*
 * Gives the engine a network client whose Receive, Send and Dispose have empty bodies.
 */
namespace Quayside.Engine;

public sealed class NetClient(World world) : IDisposable
{
    internal World World => world;
    internal void Receive() { }
    internal void Send() { }
    public void Dispose() { }
}

public sealed class NetView : Component;
public sealed class NetPlayer;
public sealed class NetStream;

/*
 * Declares the physics types with empty bodies, except that PhysicsWorld hands back the world it
 * was given; its Step and Dispose do nothing.
 */
namespace Quayside.Engine;

public sealed class PhysicsWorld(World world) : IDisposable
{
    internal World World => world;
    internal void Step(float seconds) { }
    public void Dispose() { }
}

public sealed class Body : Component;
public abstract class Collider : Component;
public sealed class BoxCollider : Collider;
public sealed class SphereCollider : Collider;
public sealed class CapsuleCollider : Collider;
public sealed class MeshCollider : Collider;
public sealed class Surface;
public class Joint : Component;
public sealed class Wheel : Component;
public readonly struct RayHit;
public readonly struct Contact;

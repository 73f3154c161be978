namespace Quayside.Engine;

/// <summary>An object lies on one layer; a combination of layers is a mask for rays, cameras and collisions.</summary>
[Flags]
public enum Layers : uint
{
    None = 0,
    Default = 1 << 0,
    IgnoreRays = 1 << 1,
    Water = 1 << 2,
    Man = 1 << 3,
    Vehicle = 1 << 4,
    Ragdoll = 1 << 5,
    Projectile = 1 << 6,

    /// <summary>Triggers that mark a place or spawn something; shots and sight lines pass them.</summary>
    Zone = 1 << 7,
    StopTrigger = 1 << 8,
    TrafficLight = 1 << 9,
    Fire = 1 << 10,
    Debris = 1 << 11,

    /// <summary>Seen only by the map cameras.</summary>
    Map = 1 << 12,
    MapIcon = 1 << 13,
    FirstPerson = 1 << 14,

    /// <summary>Stands of shops and other things that only a window's camera sees.</summary>
    Showroom = 1 << 15,

    /// <summary>The trigger that tells a helicopter when its blades strike the scenery.</summary>
    Rotor = 1 << 16,

    /// <summary>Chain link and other netting: people and vehicles are stopped by it, and shots and sight lines pass it.</summary>
    Netting = 1 << 17,

    /// <summary>Cloth overhead, such as an awning: nothing touches it, and only the rays that name it notice it.</summary>
    Canopy = 1 << 18,
    All = uint.MaxValue,
}

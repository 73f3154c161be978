namespace Quayside.Tests;

/// <summary>A level with all the game's tables and screens, but for a city only a floor with front doors standing on it.</summary>
public static class BareGround
{
    const int HouseCount = 140, HousesToARow = 14;
    const float HousePitch = 60;

    /// <summary>The houses stand north of z = 100; the ground around the origin is clear.</summary>
    public static readonly House[] Houses = [.. Enumerable.Range(0, HouseCount).Select(HouseNumber)];

    /// <summary>Both levels and an empty menu, under their real names.</summary>
    public static Scene[] Scenes(Action<Level>? extra) =>
    [
        new(Levels.Day.Name, world => Build(new(world), extra)),
        new(Levels.Dusk.Name, world => Build(new(world, isDusk: true), extra)),
        new(sc_net_work.MenuScene, _ => { }),
    ];

    static void Build(Level level, Action<Level>? extra)
    {
        Levels.InstallGame(level, Houses);
        var ground = level.World.CreateNode("Ground");
        ground.Add(new BoxCollider { Centre = new(300, -2, 300), Size = new(2000, 4, 2000) });
        extra?.Invoke(level);
    }

    static House HouseNumber(int number)
    {
        Spot door = new(new(number % HousesToARow * HousePitch, 0, 100 + number / HousesToARow * HousePitch));
        return new((HouseKind)(number % 6), door, new(door.Offset(0, 6), 6, 4), [door.Offset(12, 6), door.Offset(18, 6)]);
    }
}

namespace Quayside.Content;

/// <summary>The level scenes, and the order in which they are put together.</summary>
public static class Levels
{
    public static readonly Scene Day = new("Zovo2Z2", world => Build(new Level(world)));
    public static readonly Scene Dusk = new("Zovo2Z2 Dusk", world => Build(new Level(world, isDusk: true)));

    /// <summary>The levels to choose or vote for. The rows count votes, so every game gets its own.</summary>
    public static ClassMapMenu[] List() =>
        [new() { name = Day.Name, image = LevelPictures.Day }, new() { name = Dusk.Name, image = LevelPictures.Dusk }];

    /// <summary>What a game needs wherever it is played: the tables, the templates, the player and the screens.</summary>
    public static void InstallGame(Level level, IReadOnlyList<House> houses)
    {
        People.Install(level.Game, level.Session);
        Weapons.Install(level.Game);
        Items.Install(level.Game, level.Session);
        Vehicles.Install(level.Game, level.Session);
        Inhabitants.Install(level);
        Animals.Install(level);

        Fires.Install(level);
        SessionSetup.Install(level);
        GangTable.Install(level);
        Housing.Install(level, houses);
        Modes.Install(level);
        MapIcons.Install(level);
        MinimapView.Install(level);

        PlayerRig.Install(level);
        SeaWater.Install(level);
        SessionHud.Install(level);
        Radio.Install(level);
        SpawnScreen.Install(level);
        MapScreen.Install(level);
        PhoneScreen.Install(level);
        GuideScreen.Install(level);
        DialogScreen.Install(level);
        BelongingsScreens.Install(level);
        Shops.Install(level);
        GangScreens.Install(level);
        PlayerListScreen.Install(level);
        WorkScreens.Install(level);
        Adverts.Install(level);
    }

    /// <summary>The city, and everything that has a place in it.</summary>
    static void InstallCity(Level level)
    {
        CityScenery.Install(level);
        CityPaths.Install(level);
        Shops.OpenInCity(level);
        SeaWater.AddCurrent(level);
        Ambience.Install(level);
        Pickups.Install(level);
        StreetTraffic.Install(level);
        TrafficLights.Install(level);
        ParkedVehicles.Install(level);
        WorkPlaces.Install(level);
        Dispatchers.Install(level);
        GuardedPlaces.Install(level);
        GangGrounds.Install(level);
        Habitats.Install(level);
        Races.Install(level);
        Arena.Install(level);
        Campaign.Install(level);
        ShaderSwitchers.InstallInLevel(level.World);
    }

    static void Build(Level level)
    {
        InstallGame(level, Houses.All);
        InstallCity(level);
        VehicleTrials.Install(level);
        Joyrider.Install(level);
    }
}

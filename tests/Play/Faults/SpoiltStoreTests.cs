/*
 * Fills a store with wrong values, starts the game on it and checks that it still gets from the
 * menu into a level and through its windows. Spoilt writes the values under the names that AllKeys
 * gathers by reflection, with Numberings supplying the arguments of the numbered keys.
 * LookAtPossessions then opens the windows that show what the profile owns, between two searches
 * for the way back, which fail the test if play cannot be reached.
 */
using System.Reflection;

namespace Quayside.Tests;

public class SpoiltStoreTests
{
    // More than any list of the profile holds but the houses, of which the first are enough.
    const int Entries = 60;

    /// <summary>
    /// Entries must be strings or ints, because Spoilt casts whatever is not an int to a string.
    /// </summary>
    static readonly object[] Nonsense = ["seven", "", -1, -2, 0, 1, 2, 3, 7, 40, 70, 200, 100_000, int.MinValue, int.MaxValue];

    /// <summary>One value under every key or, without one, a random mixture. Mixtures also hold kinds from the wrong table.</summary>
    [Theory]
    [InlineData(EnumMod.Missions, "seven")]
    [InlineData(EnumMod.Missions, -1)]
    [InlineData(EnumMod.Standart, int.MaxValue)]
    [InlineData(EnumMod.EasyMod, int.MinValue)]
    [InlineData(EnumMod.WarStandart, 1000)]
    [InlineData(EnumMod.Missions, null)]
    [InlineData(EnumMod.Standart, null)]
    [InlineData(EnumMod.EasyMod, null)]
    public void Nonsense_under_every_key_does_not_stop_the_game(EnumMod mode, object? value)
    {
        using TestLevel game = new(new() { Seed = 1, Scenes = Scenes.All, Store = Spoilt(new(0, mode), value) });
        game.World.Start(Menu.Scene);
        game.Run(1.5f);
        var menu = game.World.Find<sc_menu>()!;
        // A stored volume such as int.MaxValue must have been brought into range by now.
        Assert.InRange(game.World.Audio.Volume, 0, 1);
        Assert.NotEqual("", menu.profile_index);

        (menu.mod, menu.profile_name) = (mode, "Ada");
        // Mode and name are set by hand, since the stored menu state is spoilt too and the game
        // has to start on the profile of the mode under test.
        menu.StartGame();
        game.RunUntil(() => game.World.SceneName == Levels.Day.Name);
        game.Step();
        Monkey monkey = new(game, seed: 1, restart: () => game.World.Start(Levels.Day));
        monkey.FindWayBack();
        LookAtPossessions(game);
        monkey.FindWayBack();
    }

    static void LookAtPossessions(TestLevel game)
    {
        var characters = game.Open<win_personage>(EnumWindowIndex.personage_window);
        foreach (var tab in (gui_button2[])[characters.but_type_vehicle, characters.but_type_helicopter])
        {
            // Whether a tab is there depends on the spoilt profile, so a missing one is passed
            // over and is no failure.
            if (!tab.IsRunning) continue;
            game.Click(tab);
            for (int i = 0; i < 10; i++) game.Tap(Key.Right);
        }
        if (characters.tumbler_band.IsRunning)
        {
            game.Click(characters.but_type_man);
            game.Click(characters.tumbler_band);
        }
        game.Click(characters.but_back);
        game.Step(2);

        foreach (var window in (EnumWindowIndex[])[
            EnumWindowIndex.weapon_select_window, EnumWindowIndex.weapon_shop_window, EnumWindowIndex.market_window,
            EnumWindowIndex.house_shop_window, EnumWindowIndex.player_list_window, EnumWindowIndex.storage_window])
            game.Open<win_window>(window);
        foreach (var house in game.Session.script_houses.house.Where(house => house.IsOwnedBy(game.Session.profile_index)))
        {
            // The house has to be set before the window opens, so that it opens on the storage of
            // that house.
            game.Windows.script_house = house.interior;
            game.Open<win_window>(EnumWindowIndex.storage_window);
        }
        game.Tap(Key.Enter);
    }

    static Store Spoilt(ProfileKeys profile, object? value)
    {
        Store store = new();
        // Seeded by the mode, so a mixture comes out the same each time as long as the keys keep
        // their order.
        Rng dice = new((int)profile.Mode);
        foreach (string key in AllKeys(profile))
        {
            // Without a given value a new one is drawn for each key, so neighbouring keys hold
            // different kinds.
            if ((value ?? dice.Pick(Nonsense)) is var chosen && chosen is int number) store.SetInt(key, number);
            else store.SetString(key, (string)chosen);
        }

        // These decide that the rest is read at all.
        store.SetInt(profile.Flag, 1);
        store.SetInt(OptionKeys.DefaultsWritten, 1);
        if (store.GetInt(sc_net_work.BannedKey) == 1) store.Delete(sc_net_work.BannedKey);
        if (value is null) store.SetString(OptionKeys.ProfileIndex, "owner");
        // The same owner as the profile index of a mixture, so that there are houses whose storage
        // LookAtPossessions can open.
        for (int house = 10; house < 14; house++) store.SetString(profile.HouseOwnerId(house), "owner");
        return store;
    }

    static IEnumerable<string> AllKeys(ProfileKeys profile)
    {
        var constants = ((Type[])[typeof(OptionKeys), typeof(MenuStateKeys), typeof(ProfileKeys)])
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(constant => constant.GetValue(null));
        // Getters of properties are methods without parameters, so plain keys such as Flag come in
        // here as well. ToString returns a string but is no key, hence the filter.
        var ofProfile = typeof(ProfileKeys).GetMethods().Where(method => method.Name != nameof(ToString))
            .Where(method => method.ReturnType == typeof(string))
            .SelectMany(method => Numberings(method.GetParameters().Length).Select(numbers => method.Invoke(profile, numbers)));
        // Drops whatever the constants hold that is not a string.
        return constants.Concat(ofProfile).OfType<string>()
            .Concat([sc_net_work.BannedKey, sc_net_work.EverBannedKey, "pinok_list0", "pinok_list_name0", "pinok_list_not0"])
            .Concat(["0help_icon0", "0help_icon1"]);
    }

    /// <summary>
    /// Builds each combination of arguments for a key with that many numbers. None gives one empty
    /// list, one gives 0 to 59, and two give each of those 60 with every storage slot, because only
    /// the first place counts up to Entries.
    /// </summary>
    static IEnumerable<object[]> Numberings(int places) => places == 0
        ? [[]]
        : Numberings(places - 1).SelectMany(_ => Enumerable.Range(0, places == 1 ? Entries : sc_house.StorageSlots), (first, last) => (object[])[.. first, last]);
}

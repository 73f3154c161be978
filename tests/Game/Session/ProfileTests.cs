/*
 * Checks what a profile holds when it is new, what survives a restart and how the wallet behaves.
 * A Store outlives the game that writes to it, so a restart is played by disposing one game and
 * starting another on the same store. Start loads the profile without a man, while Playing gives
 * one to act with, so weapons and armour are read after a spawn. The key names are tested
 * literally, because stored games depend on them.
 */
using Quayside.Rooms;

namespace Quayside.Tests;

public class ProfileTests
{
    [Theory]
    [InlineData(EnumMod.Missions, 0, new[] { 17 })]
    [InlineData(EnumMod.Standart, 2000, new[] { 4, 0, 6, 9, 14 })]
    [InlineData(EnumMod.EasyMod, 20_000, new[] { 4, 0, 6, 9, 14 })]
    [InlineData(EnumMod.WarStandart, 0, new int[0])]
    public void A_new_profile_starts_with_what_its_mode_gives(EnumMod mode, int wallet, int[] characters)
    {
        Store store = new();
        // A leftover story progress: a new story profile resets it to 0, while the other modes
        // must leave the 4 alone.
        store.SetInt("mission", 4);
        using var game = TestLevel.Start(new() { Mode = mode, Store = store });

        Assert.Equal(wallet, game.Session.Wallet);
        Assert.Equal(characters, game.Session.save_man);
        Assert.Equal(mode == EnumMod.Missions ? 0 : 4, store.GetInt("mission"));
    }

    [Fact]
    public void The_story_hero_has_his_home_and_his_hands_and_is_the_same_man_at_the_second_start()
    {
        Store store = new();
        for (int start = 0; start < 2; start++)
        {
            // The game is disposed at the end of each pass, so the second one starts from what the
            // first stored.
            using var game = TestLevel.Playing(new() { Mode = EnumMod.Missions, Store = store });
            var houses = game.Session.script_houses.house;

            Assert.Equal(People.Hero, game.Man.index_res);
            Assert.Equal(Weapons.Hands, Assert.Single(game.Man.script_weapon.weapon).index);
            Assert.Same(houses[128].interior, game.Man.script_home);
            Assert.Equal(["Ada", "Tovan", "Varek Solm"], new[] { 128, 28, 7 }.Select(house => houses[house].owner_name));
            // Single also shows that the second start does not add the vehicle again.
            Assert.Equal(65, Assert.Single(game.Session.save_vehicle).index);
        }
    }

    [Fact]
    public void Everything_the_player_owns_is_there_after_a_restart()
    {
        Store store = new();
        using (var game = TestLevel.Playing(new() { Store = store }))
        {
            var session = game.Session;
            game.Man.script_weapon.AddWeapon(Weapons.Rifle, 7, 2);
            game.Man.AddArmor(2, true);
            session.inventory[3] = Items.Burger;
            session.save_vehicle.AddRange([new() { index = 9 },
                new() { index = 3, color = 4, gas = 500, health = 600, nitro = 2 }]);
            session.save_helicopter.Add(new() { index = 50, color = 1 });
            session.BuyHouse(20, session.profile_index, session.player_name);
            Assert.True(session.script_houses.house[20].interior!.TakeObject(Items.Burger));
            game.Game.license[2].have = true;
            // The step comes while two vehicles are owned; the first is removed afterwards.
            game.Step();
            // The remaining vehicle moves to the front, so a leftover second entry in the store
            // would show up as a second car after loading.
            session.save_vehicle.RemoveAt(0);
            session.satiety = 3;
            // 2000 - 2500 leaves -500, so a debt has to survive as well.
            session.AddMoney(-2500);
        }

        using var again = TestLevel.Start(new() { Store = store });
        var loaded = again.Session;
        // The satiety of 3 comes back as 10, so a player does not start again almost starved.
        Assert.Equal((-500, 10f, 20), (loaded.Wallet, loaded.satiety, loaded.current_house));
        Assert.Equal(Items.Burger, loaded.inventory[3]);
        Assert.Equal(Items.Burger, loaded.script_houses.house[20].inventory[0]);
        Assert.Equivalent(new ClassSaveCar { index = 3, color = 4, gas = 500, health = 600, nitro = 2 },
            Assert.Single(loaded.save_vehicle));
        Assert.Equal(50, Assert.Single(loaded.save_helicopter).index);
        Assert.Equal([2], Enumerable.Range(0, again.Game.license.Length).Where(i => again.Game.license[i].have));

        loaded.save_helicopter.Clear();
        again.Spawn();
        // Weapons and armour belong to the man, so they are there to compare once he has spawned.
        var rifle = again.Man.script_weapon.weapon[1];
        Assert.Equal((Weapons.Rifle, 7, 2, 2), (rifle.index, rifle.bullets, rifle.clips, again.Man.armor));
    }

    [Fact]
    public void Stored_games_keep_their_key_names()
    {
        using var game = TestLevel.Start(new() { Mode = EnumMod.EasyMod });
        game.Session.save_vehicle.Add(new() { index = 3, gas = 40 });
        game.Session.BuyHouse(12, game.Session.profile_index, "Ada");
        game.Session.script_houses.house[12].inventory[3] = 5;
        // No step and no Save follow, so the store has to be up to date when AddMoney returns,
        // including the inventory slot set directly above. The wallet is then 20,000 - 19,000 =
        // 1000, and the stored 666 and 334 add up to it.
        game.Session.AddMoney(-19_000);

        (string Key, int Value)[] expected =
        [
            ("0Save2", 1), ("0_M_HHKKJLYTF2", 666), ("0_MP_YHHSFSRA2", 334), ("0_current_house_2", 12), ("0_power_2", 100),
            ("0_2_save_vehicle_gas_0", 40), ("0_2_save_man_4", 14), ("0_2_save_house_12_inventory_3", 5),
        ];
        Assert.Equal(expected, expected.Select(entry => (entry.Key, game.Store.GetInt(entry.Key))));
        // The owner is stored as the id derived from the secret, not as the secret itself.
        Assert.Equal(IdentityKey.IdOfSecret("id of Ada"), game.Store.GetString("0_2_save_house_id_12"));
    }

    [Fact]
    public void The_wallet_refuses_what_it_cannot_pay_and_shows_its_changes_as_one_sum()
    {
        using var game = TestLevel.Playing();
        // The limit is inclusive: 2000 can be paid from 2000, and 2001 cannot.
        Assert.True(game.Session.CheckMoney(2000));
        Assert.False(game.Session.CheckMoney(2001));

        game.Session.AddMoney(-500);
        game.Run(1);
        Assert.True(game.Shows("No money") && game.Shows("-500 $"));
        // The second change comes while the first is still shown, so both join into -500 + 1000 =
        // +500.
        game.Session.AddMoney(1000);
        game.Run(2.9f);
        Assert.True(game.Shows("+500 $") && game.Shows("2500 $"));
        // 2.9 + 0.2 = 3.1 after the last change, so the sum disappears between these two checks.
        game.Run(0.2f);
        Assert.False(game.Shows("+500 $"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_developer_can_clear_his_profile_with_a_key(bool developer, int flag)
    {
        using var game = TestLevel.Playing(new() { Settings = new() { Developer = developer } });
        game.Tap(Key.N);
        // The flag stays 1 for a player and falls to 0 for a developer, whose key press clears the
        // profile.
        Assert.Equal(flag, game.Store.GetInt("0Save1"));
    }

    [Fact]
    public void The_access_code_tops_the_wallet_up_at_a_spawn()
    {
        using var game = TestLevel.Playing(new() { Name = "Open sesame", Settings = new() { AccessCode = "Open sesame" } });
        game.Session.SpawnMe(true, -1);
        // The usual 2000 plus a single top-up of 500,000.
        Assert.Equal(502_000, game.Session.Wallet);
    }
}

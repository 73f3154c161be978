/*
 * Checks who owns a house, who gets in and what is kept there, in single games without a room. The
 * first test fills a store by hand before the game starts, so that loading has to convert it; the
 * others buy or spawn, put the man at a door and step the game until it reacts. Entry and exit
 * happen during steps, so the position and script_home are read after running.
 */
using Quayside.Rooms;

namespace Quayside.Tests;

public class HouseTests
{
    [Fact]
    public void Houses_and_bans_that_an_older_version_stored_under_a_secret_stay_with_that_player()
    {
        const string secret = "k3Y0uA8jLa1Lz5Rd6Eq4Kh5Uu8Of2Qi8Rh5La1Yv5Ps5Fy4Jb6";
        const string stranger = "Q7mZp2Lx8Vb4Nc6Rt1Yw5Ue0Hs3Gd7Fq2Ao9Ki4Mj6Ep1k3J9a";
        Store store = new();
        store.SetString("profile_index", secret);
        var keys = new ProfileKeys(0, EnumMod.Standart);
        // Both houses get a raw secret as owner, where the current form is the id derived from it.
        foreach (var (house, owner) in (ReadOnlySpan<(int, string)>)[(20, secret), (21, stranger)])
        {
            store.SetString(keys.HouseOwnerId(house), owner);
            store.SetString(keys.HouseOwnerName(house), "Ada");
        }
        store.SetString("pinok_list0", stranger);
        // The flag is set before the start, so that the game finds a stored profile here.
        store.SetInt(keys.Flag, 1);

        using var game = TestLevel.Start(new() { Mode = EnumMod.Standart, Store = store });

        var houses = game.Session.script_houses.house;
        Assert.Equal(IdentityKey.IdOfSecret(secret), game.Session.profile_index);
        Assert.True(houses[20].IsOwnedBy(game.Session.profile_index) && !houses[21].IsOwnedBy(game.Session.profile_index));
        Assert.Equal(IdentityKey.IdOfSecret(stranger), houses[21].owner_index);
        // After loading, the player's own secret may remain under these two keys; a house key
        // still holding it would fail here.
        Assert.DoesNotContain(store.Keys, key => key != "profile_index" && key != "pinok_list0" && store.GetString(key) == secret);
        Assert.DoesNotContain(store.Keys, key => key.Contains("_save_house_id_") && store.GetString(key) == stranger);
        // The ban was stored as a secret too, yet it is found by id and keeps its slot 0.
        Assert.Equal(0, game.Session.Bans.SlotOf(IdentityKey.IdOfSecret(stranger)));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    public void The_owner_walks_in_at_his_door_stands_in_the_room_and_comes_out_again(int number)
    {
        using var game = TestLevel.Playing();
        var (plan, interior) = (BareGround.Houses[number], game.Session.script_houses.house[number].interior!);
        game.PutManAt(plan.Door);
        game.Step(5);
        // Standing at the door of a house he does not own must not let him in, so the entry below
        // is due to the purchase.
        Assert.Null(game.Man.script_home);

        Buy(game, number);
        game.RunUntil(() => game.Man.script_home == interior, 1);
        game.Run(1);
        Assert.True(game.Man.Node.DistanceTo(interior.point_1!) < 0.2f);
        Assert.Equal(30, game.Game.script_camera.main_camera.Far);

        game.Session.inventory[0] = Items.Burger;
        // The man is put just in front of the inner door, and the next steps take him out to the
        // street.
        game.PutManAt(interior.door_0!.Node.Position + Vector3.Forward * 0.3f);
        game.Run(1);
        Assert.True(game.Man.Node.DistanceTo(plan.Outside) < 0.3f);
        Assert.False(Exists(interior.current_interior) || Exists(game.Man.script_home));
        // The test never calls Save, so the stored burger shows that the game wrote the inventory
        // by itself.
        Assert.Equal(Items.Burger, game.Store.GetInt(game.Session.Keys.Inventory(0)));
    }

    [Fact]
    public void Storage_takes_fifteen_things_from_the_owner_and_none_from_a_visitor()
    {
        using var game = TestLevel.Playing();
        var interior = game.Session.script_houses.house[20].interior!;
        Assert.False(interior.TakeObject(Items.Burger));

        Buy(game, 20);
        // The predicate acts as it counts: sixteen attempts are made, and the sixteenth is
        // refused.
        Assert.Equal(15, Enumerable.Range(0, 16).Count(_ => interior.TakeObject(Items.Burger)));
        game.Step();
        Assert.True(game.Shows("Inventory is full"));
    }

    [Fact]
    public void A_player_who_dies_wanted_in_one_house_wakes_in_another_which_takes_him_in_once_he_walks_in_again()
    {
        using var game = TestLevel.Start();
        var houses = game.Session.script_houses.house;
        game.Spawn(20).Man.AddWanted(2);
        game.Man.Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        game.Spawn(40);

        Assert.False(houses[20].interior!.activate_interior);
        var home = houses[40].interior!;
        Assert.True(home.activate_interior);
        // He wakes with the interior active but does not count as being inside.
        Assert.Null(game.Man.script_home);

        // He leaves and the game runs on before he is put at the door, so script_home can be set
        // by walking in.
        home.Leave();
        game.Run(1);
        game.PutManAt(BareGround.Houses[40].Door);
        game.RunUntil(() => game.Man.script_home == home, 3);
    }

    static void Buy(TestLevel game, int house)
    {
        game.Session.BuyHouse(house, game.Session.profile_index, game.Session.player_name);
        game.Session.ActivateHouses();
    }
}

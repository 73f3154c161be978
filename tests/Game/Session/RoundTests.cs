/*
 * Plays a session through its cycle of buying, playing and winning, and checks what a round
 * resets, keeps or pays out. The tests start their own TestLevel, write the starting state
 * straight onto the session or its records, and then let time pass with Step, Run or RunUntil
 * before they look at the result. A new round gives the player a new body, so game.Man has to be
 * read again after a change of round. The other tests cover the street shop, the balancing of
 * teams and the way from spectator back into a team.
 */
namespace Quayside.Tests;

public class RoundTests
{
    [Fact]
    public void A_team_round_runs_from_buying_through_a_win_into_the_next_round()
    {
        using var game = TestLevel.Start(new() { Mode = EnumMod.WarStandart, Bots = 2 });
        var (session, first) = (game.Session, game.Man);
        session.round_time = 8;
        // He has to outlast the bots' fire, or the other team could win the round and spoil the
        // wallet and message checks.
        first.health = first.health_max = 100_000;
        game.Step(2);
        Assert.Equal(EnumGameStep.buy, session.game_step);
        Assert.True(session.but_buy.Enabled);
        game.RunUntil(() => session.game_step == EnumGameStep.play, 5.1f);
        game.Step(2);

        // Single also checks the set-up: exactly one bot is on team 1, so this one death empties
        // that team and decides the round.
        game.Game.bot.Single(bot => bot.team == 1).Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        game.Run(1);
        Assert.True(game.Shows("Harbour Wins"));
        Assert.Equal(3000, session.Wallet);

        game.RunUntil(() => session.game_step == EnumGameStep.buy);
        game.Step(2);
        Assert.False(Exists(first) || game.Shows("Wins"));
        Assert.True(game.Player.controll);
        // The player and two bots make three living men, so no body of the last round is still
        // counted.
        Assert.Equal(3, game.Game.man.Count(man => !man.death));
        Assert.All(session.bot_info, record => Assert.False(record.death));
    }

    [Fact]
    public void A_team_player_starts_each_round_with_a_loaded_pistol_but_no_pile_of_magazines()
    {
        using var game = TestLevel.Start(new() { Mode = EnumMod.WarStandart });
        var session = game.Session;
        session.round_time = 8;
        game.RunUntil(() => session.game_step == EnumGameStep.play, 10);
        // Writes each gun as index:bullets/clips, for example "4:12/1", so one string comparison
        // covers guns, order and ammunition.
        string Carried() => string.Join(", ", game.Man.script_weapon.weapon.Select(gun => $"{gun.index}:{gun.bullets}/{gun.clips}"));
        string first = Carried();
        // Without a gun other than index 0 the comparisons below would pass and prove nothing.
        Assert.Contains(game.Man.script_weapon.weapon, gun => gun.index != 0);

        for (int round = 0; round < 3; round++)
        {
            // A shot-out gun is loaded again at the next round.
            if (round == 2) (game.Man.script_weapon.weapon[^1].bullets, game.Man.script_weapon.weapon[^1].clips) = (0, 0);

            // Any payment stores the profile, and the next round hands out what was stored.
            session.AddMoney(0);
            // The step is still play here, so waiting for play alone would return at once, before
            // a new round had begun.
            game.RunUntil(() => session.game_step == EnumGameStep.buy, 10);
            game.RunUntil(() => session.game_step == EnumGameStep.play, 10);
            Assert.Equal(first, Carried());
        }
    }

    [Theory]
    [InlineData(EnumMod.WarStandart, true)]
    [InlineData(EnumMod.Standart, false)]
    public void Only_a_team_round_sells_weapons_in_the_street(EnumMod mode, bool sells)
    {
        using var game = TestLevel.Start(new() { Mode = mode }).Spawn(house: 0);
        game.Tap(Key.O);
        Assert.Equal(sells, game.Windows.window_index == EnumWindowIndex.weapon_shop_window);
    }

    /// <summary>
    /// With 6 against 2 the surplus is 4, so three move and 3 stay. With 3 against 5 one comes over
    /// and makes 4. A surplus of 1 moves nobody.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 3)]
    [InlineData(3, 5, 4)]
    [InlineData(4, 3, 4)]
    [InlineData(2, 2, 2)]
    public void Balancing_moves_all_but_one_of_the_surplus(int first, int second, int firstAfter)
    {
        // The player has a record too, so one bot fewer is asked for.
        using var game = TestLevel.Start(new() { Bots = first + second - 1 });
        var records = game.Session.player_info;
        for (int i = 0; i < records.Count; i++) records[i].team = i < first ? 0 : 1;
        game.Session.AutoBalance();
        Assert.Equal(firstAfter, records.Count(record => record.team == 0));
    }

    [Fact]
    public void A_spectator_is_not_spawned_until_he_chooses_a_team()
    {
        using var game = TestLevel.Playing();
        var choice = game.World.Find<sc_overlays>()!;
        game.Tap(Key.T);
        game.Click(choice.but_spectator);
        Assert.True(game.Man.death);
        Assert.Single(game.Session.game.spector_player);
        // Twelve seconds leave ample time for a spawn window to open by itself, which must not
        // happen to a spectator.
        game.Run(12);
        Assert.Equal(EnumWindowIndex.play_screen, game.Windows.window_index);

        game.Tap(Key.T);
        game.Click(choice.but_join[1]);
        game.SpawnByWindow();
        Assert.Equal(1, game.Man.team);
    }
}

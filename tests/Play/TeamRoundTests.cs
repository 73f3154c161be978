/*
 * Plays team rounds against bots and in a shared room, and checks the camps, the pay, the clock
 * and how bots are dealt out. A round passes from the buy step to the play step and back, so the
 * tests wait on game_step where they need a certain phase. Online, host and guest are two levels
 * in one TestRoom; only the host is told to run, and the guest's state is read afterwards.
 */
using System.Globalization;

namespace Quayside.Tests;

public class TeamRoundTests
{
    [Fact]
    public void Rounds_with_bots_are_fought_out_paid_and_the_winnings_spent_in_the_camp()
    {
        using var game = TestLevel.Start(new() { City = true, Mode = EnumMod.WarStandart, Bots = 9 });
        var (session, robot) = (game.Session, new Robot(game));
        int decided = 0;
        for (int round = 0; round < 5; round++)
        {
            game.RunUntil(() => session.game_step == EnumGameStep.play, 15);
            Assert.Equal(9, game.Game.bot.Count);
            // Holds at the start of each round, so whoever fell in the last one is back with full
            // health. The camp is grown by 2 to allow for first steps.
            Assert.All(game.Game.bot.Append(game.Man), man =>
                Assert.True(man.health == man.health_max && Arena.Camps[man.team].Grown(2).Contains(man.Node.Position)));
            Assert.Equal(Weapons.Pistol, game.Man.script_weapon.current_weapon.index);

            // Read after the buying is over and before the fight, so the difference later is the
            // round's pay alone.
            int wallet = session.Wallet;
            robot.FightRound();
            // Fewer than 7 of 9 bots left means that at least three fell; bots already removed
            // count as fallen.
            Assert.True(game.Game.bot.Count(bot => Exists(bot) && !bot.death) < 7, "The teams hardly met.");
            Assert.True(session.script_man is not { band: > 0 }, "Fighting the other team is no crime.");
            if (session.lab_win.Enabled)
            {
                // A round that shows no winner is neither counted nor checked for pay; three of
                // the five must be decided.
                decided++;
                Assert.Equal(wallet + (session.lab_win.text == "Harbour Wins" ? 3000 : 1000), session.Wallet);
            }
            game.RunUntil(() => session.game_step == EnumGameStep.buy, 30);
        }
        Assert.InRange(decided, 3, 5);

        game.Step(2);
        robot.Press(session.but_buy);
        game.Step(2);
        foreach (var key in (Key[])[Key.Digit1, Key.Right, Key.Enter])
        {
            game.Tap(key);
            game.Run(0.5f);
        }
        // The three keys rely on the order of the shop's goods, so rearranging them breaks this
        // check.
        Assert.NotNull(game.Man.script_weapon.CheckWeapon(Weapons.Revolver));
    }

    [Fact]
    public void Online_each_player_starts_in_his_teams_camp_and_sees_who_is_a_foe()
    {
        using TestRoom room = new();
        var host = TestLevel.Enter(room, new() { Mode = EnumMod.WarStandart, Bots = 2 });
        var guest = TestLevel.Enter(room);
        // Set before the host starts the game, because the camp is chosen by team when the players
        // are spawned.
        guest.Session.my_player_info!.team = 1;
        host.Run(1);
        host.Session.PlayGame();
        host.Run(1.4f);

        Assert.True(Arena.Camps[0].Grown(1).Contains(host.Man.Node.Position));
        Assert.True(Arena.Camps[1].Grown(1).Contains(guest.Man.Node.Position));
        var foes = guest.World.FindAll<sc_mp_icon>().Where(icon => icon.set_color == EnumMMIColor.red && Exists(icon.target_man));
        // The guest is in team 1, so red belongs to team 0: the host and one of the two bots, who
        // are split between the teams.
        Assert.Equal([0, 0], foes.Select(icon => icon.target_man!.team));
    }

    [Fact]
    public void Online_a_guest_sees_the_round_clock_from_the_first_round_that_he_sees_begin()
    {
        using TestRoom room = new();
        var host = TestLevel.Enter(room, new() { Mode = EnumMod.WarStandart });
        var guest = TestLevel.Enter(room);
        // Short enough for a whole round to pass within the waits of 12 s below.
        host.Session.round_time = 8;
        host.Run(1);
        Assert.False(guest.Session.lab_timer.Enabled);

        host.RunUntil(() => host.Session.game_step == EnumGameStep.play, 12);
        // More than 3 s must be left, so that the clock is still running when the two sides are
        // compared.
        host.RunUntil(() => host.Session.game_step == EnumGameStep.buy && host.Session.timer > 3, 12);
        Assert.True(guest.Session.lab_timer.Enabled);
        // The label holds a bare number with a decimal point, which the machine's own culture
        // might read differently.
        float seen = float.Parse(guest.Session.lab_timer.text, CultureInfo.InvariantCulture);
        Assert.InRange(seen, host.Session.timer - 0.6f, host.Session.timer + 0.1f);
    }

    [Fact]
    public void Bots_take_turns_in_the_teams_and_stop_when_the_names_run_out()
    {
        using var game = TestLevel.Start(new() { Bots = 12, Extra = level => level.Session.bot_name = ["A", "B", "C", "D", "E"] });
        var bots = game.Session.bot_info;
        // Sorted, because the names may be dealt in any order; each must be used exactly once
        // although 12 bots were asked for.
        Assert.Equal(["A", "B", "C", "D", "E"], bots.Select(bot => bot.name).Order());
        Assert.Equal([("0", 0), ("1", 1), ("2", 0), ("3", 1), ("4", 0)], bots.Select(bot => (bot.index, bot.team)));
    }
}

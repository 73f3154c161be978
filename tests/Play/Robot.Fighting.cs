namespace Quayside.Tests;

// Choosing a weapon, aiming and firing.
public sealed partial class Robot
{
    const float ShootingRange = 20;

    sc_weapon Holder => Man.script_weapon;

    /// <summary>Leafs through his weapons until he holds this one.</summary>
    public void Draw(int weapon)
    {
        Assert.True(Holder.CheckWeapon(weapon) is not null, $"The robot's man does not own weapon {weapon}.");
        Repeat(() =>
        {
            if (Holder.weapon_select == weapon) return true;
            if (UsesTouch) game.Click(game.Player.but_next_weap);
            else Hands.Scroll(1);
            return false;
        }, seconds: 10, $"draw weapon {weapon}");
    }

    /// <summary>Aims at a point and fires once.</summary>
    public void FireAt(Vector3 point)
    {
        game.RunUntil(() => !Holder.reload && Holder.current_weapon.bullets > 0);
        int bullets = Holder.current_weapon.bullets;
        FireAt(() => point, until: () => Holder.current_weapon.bullets < bullets, seconds: 10);
    }

    public void Kill(sc_man enemy, float seconds = 30) =>
        FireAt(() => enemy.spine.Position, until: () => !Exists(enemy) || enemy.death, seconds);

    /// <summary>Goes after the other team's bots until the round is won or nearly over. Dead, he only watches.</summary>
    public void FightRound()
    {
        var (session, own) = (game.Session, Man);
        bool IsOver() => session.lab_win.Enabled || session.timer > session.round_time - 1;
        bool IsOut() => IsOver() || own.death;
        IEnumerable<sc_man> Foes() => game.Game.bot.Where(bot => Exists(bot) && !bot.death && bot.team != own.team);
        bool Sees(sc_man foe) => !foe.death && sc_brain.IsInSight(own.cam_point, foe, foe.spine);

        while (!IsOut())
        {
            if (Foes().FirstOrDefault(Sees) is { } foe) FireAt(() => foe.spine.Position, () => IsOut() || !Sees(foe), session.round_time);
            else if (Foes().FirstOrDefault() is { } hidden) WalkTo(hidden.Node.Position, 3, () => IsOut() || Foes().Any(Sees));
            game.Step();
        }
        game.RunUntil(IsOver, 2 * session.round_time);
    }

    /// <summary>Goes after a man, and fires whenever nothing stands between them.</summary>
    public void HuntDown(sc_man enemy)
    {
        for (int tries = 0; tries < 40 && !IsDead(); tries++)
        {
            var seen = enemy.Node.Position;
            if (HasClearShotAt(enemy)) FireAt(() => enemy.spine.Position, until: () => IsDead() || !HasClearShotAt(enemy));
            else WalkTo(seen, until: () => IsDead() || HasClearShotAt(enemy) || enemy.Node.DistanceTo(seen) > 3);
        }
        Assert.True(IsDead(), $"The robot cannot hunt {enemy} down. {Whereabouts()}");

        bool IsDead() => !Exists(enemy) || enemy.death;
    }

    bool HasClearShotAt(sc_man enemy) =>
        DistanceTo(enemy.Node.Position) < ShootingRange && sc_brain.IsInSight(Man.cam_point, enemy, enemy.spine)
        && !game.World.Physics.CastLine(Eye.Position, enemy.spine.Position, out _, Layers.Default | Layers.Vehicle);

    /// <summary>Keeps his sights on a point that may move, and the trigger pulled whenever they are.</summary>
    public void FireAt(Func<Vector3> point, Func<bool> until, float seconds = 30)
    {
        Repeat(() =>
        {
            if (until()) return true;
            bool onTarget = TurnTowards(point()) < 1;
            if (UsesTouch) SetFinger(FireFinger, game.Player.but_fire.position1, onTarget);
            else SetKey(Key.MouseLeft, onTarget);
            return false;
        }, seconds, "hit its target");
        game.Step();
    }
}

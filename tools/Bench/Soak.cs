/*
 * Plays 120 simulated minutes and compares the live heap after ten minutes with that at the end.
 * PlayUntil takes the errands in turn, and ComeToLife first brings the man back to a common state,
 * whatever the last errand left behind. Measure changes the level between the half hours through
 * ChangeLevel. The game, the robot and the tallies are fields shared by all of these, and the
 * errand count runs on from one level to the next.
 */
using Xunit.Sdk;

namespace Quayside.Bench;

/// <summary>
/// Two hours of play in full traffic, to see whether memory is given back. The robot drives, works, shoots and dies by turns,
/// and every half hour goes through the menu to the other level. He is put down where each errand starts.
/// </summary>
sealed class Soak : ISubject
{
    const int EarlyMinutes = 10, LevelMinutes = 30, Levels = 4;
    const float Megabyte = 1 << 20;

    readonly Rng dice = new(1);
    TestLevel game = null!;
    Robot robot = null!;
    int errands, failedErrands, jobs, deaths;

    public string[] Figures =>
        ["soak_growth_percent", "soak_early_mb", "soak_late_mb", "soak_jobs", "soak_deaths", "soak_errands", "soak_failed_errands"];

    public double[] Measure()
    {
        using var played = game = Play.ThroughMenu(Play.Options(Play.TopPreset));
        PlayUntil(EarlyMinutes);
        // Taken after ten minutes rather than at the start, so that what the first errands load
        // belongs to the baseline and not to the growth.
        float early = LiveHeap();
        for (int level = 1; level <= Levels; level++)
        {
            // The minute is counted from the start of the game: the first pass plays from 10 to
            // 30, the second to 60. No change follows the fourth, so there are three.
            PlayUntil(level * LevelMinutes);
            if (level < Levels) ChangeLevel();
        }
        float late = LiveHeap();
        // Growth in percent: 200 MB early and 210 MB late give 5.
        return [100 * (late / early - 1), early / Megabyte, late / Megabyte, jobs, deaths, errands, failedErrands];
    }

    /// <summary>
    /// Collects first, so that garbage still waiting doesn't count as growth. Only the managed heap
    /// is seen.
    /// </summary>
    static float LiveHeap() => GC.GetTotalMemory(forceFullCollection: true);

    void ChangeLevel()
    {
        var next = game.World.SceneName == Content.Levels.Day.Name ? Content.Levels.Dusk : Content.Levels.Day;
        game.Session.LeaveToMenu();
        Play.FromMenu(game, next);
    }

    void PlayUntil(int minute)
    {
        Action[] round = [Drive, Work, Drive, Shoot, Die];
        // Checked between errands only, so the last one may run past the minute.
        while (game.World.Time.Steps < minute * 60 * Clock.StepsPerSecond)
        {
            ComeToLife();
            try
            {
                // The count goes up before the errand runs, so one that fails is not tried again
                // at once. Failed assertions are forgiven, but an InvalidOperationException only
                // if the man is dead or gone; otherwise it ends the measurement.
                round[errands++ % round.Length]();
            }
            catch (Exception mishap) when (mishap is XunitException || (mishap is InvalidOperationException && !IsAlive))
            {
                // Traffic and the police get in his way.
                failedErrands++;
            }
        }
    }

    bool IsAlive => game.Session.script_man is { IsDestroyed: false, death: false };

    void ComeToLife()
    {
        robot = new(game);
        game.Session.ad_show!.Enabled = false;
        if (!IsAlive)
        {
            // Deaths of whatever cause are counted here, when the next errand begins. A level
            // without a man yet adds none.
            if (game.Session.script_man is not null) deaths++;
            game.SpawnByWindow();
            game.Run(1);
        }
        game.Man.script_home?.Leave();
        if (Exists(game.Man.script_vehicle)) game.Man.OutVehicle(false);
        game.Windows.OpenWindow(EnumWindowIndex.play_screen);
    }

    void Drive()
    {
        var start = dice.Pick(PathGraph.Lanes.Points.Where(point => point.Yaw % 90 == 0).ToArray());
        game.PutManAt(PathGraph.Pavements.Nearest(start));
        // SpawnVehicle takes its pose from a node, so one is made for the call and removed after
        // it.
        var bay = game.World.CreateNode("Bay");
        bay.SetPose(start.Position, start.Rotation);
        var car = game.Session.SpawnVehicle(dice.Pick(Vehicles.Traffic), null, bay, _traffic: true, _health: false);
        bay.Destroy();
        game.Man.SitVehicle(car, sc_vehicle.driver_place);
        // A limit in game time, so that a car stuck in traffic can't hold up the soak.
        float end = game.World.Time.Now + 90;
        robot.DriveTo(dice.Pick(Places.All.ToArray()).Lane, within: 8, until: () => game.World.Time.Now > end);
        robot.GetOut();
    }

    void Work()
    {
        var place = game.Game.factory[(int)(dice.OneIn(2) ? EnumFactory.Port : EnumFactory.Building)];
        game.PutManAt(place.icon.Position + Vector3.UnitX);
        robot.TakeJob(place);
        game.RunUntil(() => Exists(place.current_object));
        robot.Take(place.current_object!);
        game.Step(3);
        robot.WalkTo(place.target_icon!.Node.Position, until: () => game.Man.current_object == 0);
        robot.FinishJob(place);
        // Reached only if nothing above threw, so jobs counts finished ones.
        jobs++;
    }

    void Shoot()
    {
        sc_man? Victim() => game.Game.man.Find(man => Exists(man) && man is { traffic: true, death: false, script_vehicle: null });
        game.RunUntil(() => Victim() is not null, 30);
        var victim = Victim()!;
        game.PutManAt(victim.Node.ToWorldPoint(new(0, 0, -4)));
        game.Arm(Weapons.Pistol);
        robot.Kill(victim, seconds: 10);
        game.Run(40);
    }

    void Die()
    {
        game.Man.Damage(10 * game.Man.health_max, Vector3.Zero, Vector3.Zero, 0);
        game.Run(1);
    }
}

/*
 * Runs a street race with the game's own controls. EnterRace has to come first, because
 * RaceOneStep asserts that the race is on; Race then repeats that step until the game reports the
 * end. Each step plans afresh from the checkpoints round the current one, and raceProgress alone
 * is carried over.
 */
namespace Quayside.Tests;

public sealed partial class Robot
{
    const float RaceBraking = 9;

    readonly Progress raceProgress = new(Vector3.Zero);

    /// <summary>Walks into the race office's marker and pays the deposit.</summary>
    public void EnterRace(sc_racing racing)
    {
        WalkTo(racing.script_area.Node.Position);
        game.RunUntil(() => racing.button_use.IsRunning, 30);
        Press(racing.button_use);
        game.Step(2);
        Press(game.Window<win_racing>(EnumWindowIndex.racing_window).but_use);
        game.Step(2);
    }

    /// <summary>Drives the race to its finish.</summary>
    /// <param name="cornering">How hard it takes the bends, in m/s².</param>
    public void Race(sc_racing racing, float cornering) =>
        Repeat(() => RaceOneStep(racing, cornering), racing.time, "finish the race");

    /// <returns>Whether it has finished.</returns>
    public bool RaceOneStep(sc_racing racing, float cornering)
    {
        Assert.True(racing.in_race, $"The robot is in no race. {Whereabouts()}");
        if (racing.end_round) return true;
        var lap = racing.Layout.points;
        // Adding the lap's length keeps the index from going negative: with 10 points, point 0 and
        // ahead -3 give 7.
        Vector3 Checkpoint(int ahead) => lap[(racing.point + ahead + lap.Length) % lap.Length].Position;

        var position = Car.Node.Position;
        Course course = new(Checkpoint(-3), [.. Enumerable.Range(-2, 6).Select(ahead => new Waypoint(Checkpoint(ahead), 99))]);
        course.Find(position);
        bool missed =
            Vector3.Dot(position - Checkpoint(0), Checkpoint(1) - Checkpoint(-1)) > 0 && course.Remaining < course.Travelled;
        // The aim moves out with speed, to 14 m at 20 m/s. A checkpoint passed but not counted is
        // headed for directly.
        var aim = missed ? Checkpoint(0) : course.Ahead(5 + 0.45f * MathF.Abs(Car.net_speed));
        float off = Maths.DeltaAngle(Car.Node.Angles.Y, (aim - position).Yaw);
        if (raceProgress.IsStuck(position) && Car.engine == EnumEngine.work) BackUp(off < 0 ? 1 : -1);
        // At 45 degrees off, the target is halfway between the safe speed and 6.
        float speed = Maths.Lerp(course.SafeSpeed(cornering, RaceBraking), 6, (MathF.Abs(off) - 25) / 40);
        Pedal(speed);
        SetKey(Key.LeftShift, speed > Car.net_speed + 3);
        SteerBy(off, 0.2f);
        return false;
    }
}

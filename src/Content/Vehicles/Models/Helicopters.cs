/*
 * Assembles helicopters from an Airframe that is given its main dimensions and window positions,
 * then fitted with engines, skids or wheels and closed by Finish. Extra shapes must be drawn
 * before Finish, while a turret or a set of rotors is put on its result through a with expression.
 * Utility and Police start from the same Standard airframe.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

static class Helicopters
{
    public static VehicleModel Light() => new Airframe(width: 1.5f, height: 1.55f, nose: 1.6f, back: -1.2f, tail: -4.6f,
        [0.45f]).Skids().Finish(rotor: 3.9f, blades: 2);
    public static VehicleModel Utility() => Standard().Finish(rotor: 5, blades: 3);

    public static VehicleModel Executive() =>
        new Airframe(width: 2, height: 1.65f, nose: 3.1f, back: -1.9f, tail: -6.4f, [1.1f, -0.2f],
            pointed: 1).Engines().Undercarriage().Finish(rotor: 5.4f, blades: 5);

    public static VehicleModel Police()
    {
        var frame = Standard();
        frame.Beacon(new(-0.4f, 2, 0.45f), new(0.2f, 0.2f), Workshop.SirenRed);
        frame.Beacon(new(0.4f, 2, 0.45f), new(0.2f, 0.2f), Workshop.SirenBlue);
        return frame.Finish(rotor: 5, blades: 4) with { Turret = Turrets.ChinGun(new(0, 0.36f, 1.85f)) };
    }

    public static VehicleModel Gunship()
    {
        var frame = new Airframe(width: 1.55f, height: 1.6f, nose: 2.9f, back: -1.8f, tail: -6.4f, [1], pointed: 1).Engines().Skids();
        // The callback must draw with the pen it is handed, not with frame.Painted, so that the
        // shape lands in whichever builder is being filled.
        frame.PaintedBulk(pen => pen.Taper(new(0, 1.15f, -0.5f), new(3.6f, 0.8f), new(3.5f, 0.5f), 0.1f));
        frame.Trim.Mirror(() =>
        {
            // Two pods at different distances from the body, mirrored, make four. Each red nose
            // begins at z 0.15, where its pod ends, and narrows from 0.13 to 0.02.
            foreach (float x in (float[])[1.15f, 1.62f])
            {
                frame.Trim.Paint(Charcoal).Pipe(0.17f, new(x, 0.98f, -1.05f), new(x, 0.98f, 0.15f));
                frame.Trim.Paint(Red).Tube([new(x, 0.98f, 0.15f), new(x, 0.98f, 0.36f)], [0.13f, 0.02f], 8);
            }
        });
        return frame.Finish(rotor: 5.4f, blades: 4) with { Turret = Turrets.ChinGun(new(0, 0.38f, 2.2f)) };
    }

    /// <summary>A long cabin under two rotors.</summary>
    public static VehicleModel Cargo()
    {
        var frame = new Airframe(width: 2.4f, height: 2.1f, nose: 4.2f, back: -3.4f, tail: null, [2.8f, 1.4f]).Undercarriage();
        frame.PaintedBulk(pen =>
        {
            pen.Pod(new(1.2f, 2.5f, 0.5f, 0.2f), new(1.9f, 2.65f, 0.9f, 0.7f), new(2.8f, 2.6f, 0.9f, 0.7f),
                new(3.1f, 2.45f, 0.5f, 0.3f));
            pen.Pod(new(-4.5f, 3, 0.2f, 1.3f), new(-3.9f, 2.9f, 0.8f, 1.6f), new(-3, 2.9f, 0.8f, 1.6f), new(-2, 2.5f, 0.4f, 0.3f));
            pen.Mirror(() => pen.Pipe(0.34f, new(1.1f, 0.95f, -2.4f), new(1.1f, 0.95f, 1)));
        });
        frame.Trim.Paint(Slate).Mirror(() => frame.Trim.Pipe(0.27f, new(0.75f, 2.7f, -3.9f), new(0.75f, 2.7f, -2.5f)));
        // The rear pylon rises above the cabin and needs a solid of its own. Its top of 3.7 is the
        // pod's centre height of 2.9 plus half of 1.6.
        frame.Solid(0.8f, 2.2f, 3.7f, -4.5f, -2.6f);
        // Finish gets no rotor here, and the two rotors are set afterwards. The rear one is 0.7
        // higher than the front one.
        return frame.Finish()
            with
        { Rotors = [frame.Rotor(new(0, 3.3f, 2.35f), 3, 4.6f, 3), frame.Rotor(new(0, 4, -3.45f), 3.7f, 4.6f, 3)] };
    }

    /// <summary>
    /// Returns a fresh airframe each time, so the beacons of Police don't show up on Utility.
    /// </summary>
    static Airframe Standard() => new Airframe(width: 1.85f, height: 1.65f, nose: 2.4f, back: -1.6f, tail: -5.8f, [0.9f, -0.2f],
        pointed: 0.5f).Engines().Skids();
}

/*
 * Builds turret mounts, each from a base placed at the caller's point, a gun or nozzle whose pivot
 * is given relative to that base, and the points that shots or water leave from. Barrels run along
 * positive z from the gun's pivot, and the muzzle points lie just past their ends, so a barrel
 * that changes length needs its muzzle moved too.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

static class Turrets
{
    /// <summary>A gun on a roof.</summary>
    public static TurretMount Cannon(Vector3 foot) => new(
        new(foot, MeshBuilder.Build(pen => pen.Paint(Charcoal).Lathe([new(0.55f, 0), new(0.58f, 0.12f), new(0.4f, 0.46f)], 8))),
        new(new(0, 0.32f, 0.3f), MeshBuilder.Build(pen =>
        {
            pen.Paint(Slate).BevelBox(new(0, 0, 0.15f), new(0.3f, 0.24f, 0.5f), 0.04f);
            pen.Paint(Black).Pipe(0.045f, default, new(0, 0, 1.4f));
            pen.Pipe(0.07f, new(0, 0, 1.3f), new(0, 0, 1.5f));
        })),
        [new(0, 0, 1.55f)]);

    /// <summary>A gun of three barrels that hangs under a helicopter's nose.</summary>
    public static TurretMount ChinGun(Vector3 pivot)
    {
        // These points place both the barrels and the shots, so changing the count here changes
        // the two together. At z 1.05 they are 0.05 beyond the barrels, which end at 1.
        Vector3[] muzzles = Outlines.Circle(0.05f, 3).AtZ(1.05f);
        return new(
            new(pivot, MeshBuilder.Build(pen =>
                pen.Rounded(() => pen.Paint(Charcoal).Lathe([new(0.12f, -0.15f), new(0.2f, 0), new(0.16f, 0.35f)], 8)))),
            new(default, MeshBuilder.Build(pen =>
            {
                foreach (var muzzle in muzzles) pen.Paint(Black).Pipe(0.022f, muzzle with { Z = 0 }, muzzle with { Z = 1 });
                pen.Paint(Slate).Pipe(0.085f, new(0, 0, 0.8f), new(0, 0, 0.86f));
                pen.Pipe(0.095f, default, new(0, 0, 0.4f));
            })),
            muzzles);
    }

    /// <summary>
    /// The nozzle ends at z 0.95, and the water starts at 1.
    /// </summary>
    public static TurretMount Hose(Vector3 foot) => new(
        new(foot, MeshBuilder.Build(pen =>
            pen.Rounded(() => pen.Paint(Steel).Lathe([new(0.24f, 0), new(0.1f, 0.1f), new(0.1f, 0.4f)], 8)))),
        new(new(0, 0.42f, 0), MeshBuilder.Build(pen =>
        {
            pen.Paint(Red).Pipe(0.11f, new(0, 0, -0.2f), new(0, 0, 0.35f));
            pen.Rounded(() => pen.Paint(Gold).Tube([new(0, 0, 0.35f), new(0, 0, 0.8f), new(0, 0, 0.95f)], [0.08f, 0.05f, 0.085f], 8));
        })),
        [new(0, 0, 1)], SpraysWater: true);
}

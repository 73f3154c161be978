/*
 * Draws one contact sheet with a row for each animal and a column for each pose. Cells builds a
 * fresh world for each picture, so no pose carries over into the next, plays the motion up to the
 * chosen moment and then shoots it. The camera's distance follows the animal's length, so that
 * small and large ones fill their cells alike.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Every animal standing, moving, feeding, biting and dead.</summary>
sealed class AnimalSheets : ISubject
{
    /// <summary>
    /// Feeding and biting share one motion and differ in the hunting flag. Seconds is how far into
    /// the motion the picture is taken, and Yaw is the side it is seen from.
    /// </summary>
    static readonly (string Name, EnumAnimalMotion Doing, bool Hunting, float Speed, float Seconds, float Yaw)[] Poses =
    [
        ("standing", EnumAnimalMotion.move, false, 0, 0.1f, 40),
        ("walking", EnumAnimalMotion.move, false, 1.5f, 1.1f, 90),
        ("running", EnumAnimalMotion.move, true, 6, 1.2f, 90),
        ("feeding", EnumAnimalMotion.bite, false, 0, 1, 70),
        ("biting", EnumAnimalMotion.bite, true, 0, 0.22f, 50),
        ("dead", EnumAnimalMotion.dead, false, 0, 3, 130),
    ];

    public IEnumerable<Picture> Pictures(Studio studio) => [new("animals/poses", () => ContactSheet.Of(Cells(studio), Poses.Length))];

    static IEnumerable<(string, Texture)> Cells(Studio studio)
    {
        foreach (var template in Animals.All)
            foreach (var pose in Poses)
            {
                using var world = Stage.WithFloor(_ => { });
                var animal = world.Spawn(template, Vector3.Zero).Require<sc_animal>();
                var stand = Vector3.Up * (animal.water ? 1.2f : 0);
                animal.Show(pose.Doing);
                animal.animator.SetBool("hunting", pose.Hunting);
                // Counts down to the picture: a walking animal starts 1.5 * 1.1 = 1.65 short of
                // its stand and arrives within a step of it.
                for (float left = pose.Seconds; left > 0; left -= Clock.StepLength)
                {
                    animal.Node.Position = stand - Vector3.Forward * pose.Speed * left;
                    animal.animator.Advance(Clock.StepLength);
                }
                float length = animal.Node.Require<CapsuleCollider>().Height;
                var middle = animal.water ? stand : Vector3.Up * length * 0.45f;
                // An animal of length 2 on land is seen from 3.1 away, aimed 0.9 above the floor.
                var eye = middle + Quaternion.FromAngles(-14, pose.Yaw, 0) * Vector3.Forward * length * 1.55f;
                yield return ($"{template.Name}, {pose.Name}", studio.Shoot(world, eye, middle, 320, 250));
            }
    }
}

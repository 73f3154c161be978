/*
 * Photographs four moments of a single run of the proving ground, so each picture depends on the
 * time and events before it.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

sealed class Developer : ISubject
{
    public IEnumerable<Picture> Pictures(Studio studio) => [new("developer/proving-ground", () => Moments(studio))];

    static Texture Moments(Studio studio)
    {
        using var world = Stage.Start(ProvingGround.Scene);
        // Stops half a second before RestSeconds is up; the next 2.5 seconds end 2 seconds after
        // it.
        var resting = studio.Screen(world.Run(Trials.RestSeconds - 0.5f));
        var driving = studio.Screen(world.Run(2.5f));
        world.Find<Trials>()!.KnockOver();
        var falling = studio.Screen(world.Run(0.5f));
        var fallen = studio.Screen(world.Run(2.5f));
        return ContactSheet.Of(
            [("resting", resting), ("driving", driving), ("falling", falling), ("fallen", fallen)], columns: 2, scale: 0.75f);
    }
}

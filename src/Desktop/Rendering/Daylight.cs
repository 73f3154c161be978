/*
 * Works out the light of a frame from the scene's sky and optional sun, then hands it to shader
 * programs as uniforms, so that all programs given the same value agree on light and clock.
 */
namespace Quayside.Desktop;

/// <summary>The light of one frame, and the moment that it shows.</summary>
readonly record struct Daylight(Sky Sky, Quaternion SunRotation, Vector3 Sunlight, float Seconds)
{
    static readonly Quaternion AfternoonSun = Quaternion.FromAngles(50, 35, 0);

    public Vector3 TowardsSun => SunRotation * -Vector3.UnitZ;

    public static Daylight Of(Graphics graphics, float seconds)
    {
        var sunlight = graphics.Sky.Sunlight.Vector.AsVector3();
        // Without a sun node, the sky's own sunlight falls from a fixed angle.
        if (graphics.Sun is not { } sun) return new(graphics.Sky, AfternoonSun, sunlight, seconds);
        // Intensity counts relative to Light.FullDay: a white sun at exactly that value leaves the
        // sky's sunlight unchanged.
        return new(graphics.Sky, sun.Node.Rotation, sunlight * sun.Color.Vector.AsVector3() * sun.Intensity / Light.FullDay, seconds);
    }

    public void Send(GpuProgram program)
    {
        program.Set(Uniform.SunDirection, TowardsSun);
        program.Set(Uniform.SunLight, Sunlight);
        program.Set(Uniform.SkyLight, Sky.LightFromAbove);
        program.Set(Uniform.GroundLight, Sky.LightFromBelow);
        program.Set(Uniform.Zenith, Sky.Zenith);
        program.Set(Uniform.Horizon, Sky.Horizon);
        program.Set(Uniform.Clock, new Vector4(Seconds));
    }
}

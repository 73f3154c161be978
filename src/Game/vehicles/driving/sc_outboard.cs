/*
 * Switches the wake by water and speed in each copy of the game, while gear, rpm and sound follow
 * the throttle only for the owner with a working engine.
 */
namespace Quayside.Game;

/// <summary>What is seen and heard of a boat's motor. The water itself does the driving.</summary>
public sealed class sc_outboard : Behaviour
{
    const float FullRpm = 4000f, FullPitch = 2.2f;
    const float IdleVolume = 0.4f;
    const float WakeFromSpeed = 2f;
    const float BlendRate = 3f;

    public sc_vehicle script_vehicle = null!;
    public Particles[] wake = [];

    protected override void Update()
    {
        var boat = script_vehicle;
        foreach (var spray in wake) spray.Emitting = boat.water_params.swim && boat.net_speed > WakeFromSpeed;
        if (!boat.IsOwned || boat.engine != EnumEngine.work || boat.audio_source is not { } sound) return;
        boat.gear = boat.throttle < 0 ? 0 : 1;
        // Reverse revs like forward: at half throttle rpm nears 2000, which gives a pitch of 1.6
        // and a volume of 0.7.
        boat.rpm = Maths.Lerp(boat.rpm, MathF.Abs(boat.throttle) * FullRpm, BlendRate * Time.Delta);
        sound.Pitch = Maths.Lerp(1, FullPitch, boat.rpm / FullRpm);
        sound.Volume = Maths.Lerp(IdleVolume, 1, boat.rpm / FullRpm);
    }
}

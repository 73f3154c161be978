/*
 * Gives cars and bikes their engine sound, tyre effects and nitro flames, and burns their fuel.
 * The base class's Update ends with ShowNitro, on owned vehicles and copies alike, while
 * RunEngineSound and ShowTyre are left to the subclass, which calls them once revolutions,
 * throttle and brake are settled. The water triggers set hit_water, which ShowTyre uses to pick
 * the ground effect.
 */
namespace Quayside.Game;

public abstract partial class WheeledControl
{
    public const float Inaudible = 0.01f;

    protected const float IdleVolume = 0.5f;
    protected const float PitchPerRootRpm = 1f / 20f, MaxPitch = 5f;

    const float VolumePerRootRpm = 1f / 50f;
    const float FadedOut = 0.1f;
    const float BlendRate = 10f;
    const float RevolutionsPerGas = 1000f;
    const float FlameRate = 20f;

    // With a smaller budget of particles only the player's own tyres smoke.
    const int SmokeForAllBudget = 60;

    public float engine_pitch = 1f;

    float gas_timer;
    bool hit_water;

    protected abstract CarSounds Sounds { get; }
    protected abstract CarParticles Flames { get; }

    /// <summary>
    /// Or-ing keeps the water when another trigger reports after it.
    /// </summary>
    protected sealed override void OnTriggerStay(Collider _other) => hit_water |= _other.Node.Tag == "water";

    /// <summary>
    /// Leaving a trigger of any tag clears the flag; water that is still touched sets it again at
    /// its next stay.
    /// </summary>
    protected sealed override void OnTriggerExit(Collider _other) => hit_water = false;

    /// <summary>A vehicle that nobody sees falls silent, and burns no fuel either.</summary>
    protected void RunEngineSound(float _pitch, float _idle_volume, bool _burns_gas)
    {
        var source = script_vehicle.audio_source;
        Sounds.nitro?.Enabled = IsSeen;
        Sounds.switchGear?.Enabled = IsSeen;
        if (!IsSeen)
        {
            if (source is not { Enabled: true }) return;
            // The volume falls gradually, from 0.5 to the cut-off of 0.1 in about 1.6 seconds, and
            // then the source is disabled.
            source.Volume = Maths.Lerp(source.Volume, 0, Time.Delta);
            source.Enabled = source.Volume >= FadedOut;
            return;
        }

        source?.Enabled = true;
        if (script_vehicle.engine != EnumEngine.work) return;
        if (source is not null) FollowRevolutions(source, _pitch, _idle_volume);
        if (_burns_gas && accel != 0) BurnGas();
    }

    /// <param name="_skid_volume">Null for a tyre that does not screech.</param>
    protected void ShowTyre(WheelComponent _wheel, bool _on_ground, float? _skid_volume)
    {
        if (_wheel.smoke is not { } smoke) return;
        if (!_on_ground)
        {
            smoke.Fade();
            return;
        }
        // This holds back only the smoke; the tyre's sound plays either way.
        bool may_smoke = script_game.particles > SmokeForAllBudget
            || script_game.script_player?.script_man?.script_vehicle == script_vehicle;
        smoke.Follow(_wheel.collider, script_game.wheel_hit[(int)GroundUnder(_wheel)], speed, brake, _skid_volume, may_smoke);
    }

    /// <summary>
    /// The flag belongs to the vehicle, so water overrides the ground tag of each wheel.
    /// </summary>
    EnumWheelGround GroundUnder(WheelComponent _wheel) => hit_water ? EnumWheelGround.water : _wheel.collider.Ground.Tag switch
    {
        "Sand" => EnumWheelGround.sand,
        "Grass" => EnumWheelGround.grass,
        _ => EnumWheelGround.other,
    };

    void FollowRevolutions(SoundSource _source, float _pitch, float _idle_volume)
    {
        if (!_source.IsPlaying) _source.Play();
        float blend = BlendRate * Time.Delta;
        _source.Pitch = Maths.Lerp(_source.Pitch, accel > 0 ? _pitch : 1, blend);
        // Under throttle 900 revolutions aim at a volume of 0.6 and 2500 at 1, never below
        // IdleVolume.
        _source.Volume = accel > 0
            ? MathF.Max(IdleVolume, Maths.Lerp(_source.Volume, MathF.Sqrt(motorRPM) * VolumePerRootRpm, blend))
            : Maths.Lerp(_source.Volume, _idle_volume, blend);
    }

    void BurnGas()
    {
        // Adds revolutions times seconds, so 2500 revolutions burn one portion about every 0.4
        // seconds; any excess is dropped.
        gas_timer += motorRPM * Time.Delta;
        if (gas_timer <= RevolutionsPerGas) return;
        gas_timer = 0;
        script_vehicle.BurnGas();
    }

    void ShowNitro()
    {
        bool burning = script_vehicle.shifting && IsSeen;
        ShowFlame(Flames.shiftParticle1, burning);
        ShowFlame(Flames.shiftParticle2, burning);
        if (Sounds.nitro is not { } roar) return;
        roar.Volume = Maths.Lerp(roar.Volume, burning ? 1 : 0, BlendRate * Time.Delta);
        // The roar stops only once it has faded, so that it does not break off.
        if (burning && !roar.IsPlaying) roar.Play();
        else if (!burning && roar.Volume < Inaudible) roar.Stop();
    }

    void ShowFlame(Particles? _flame, bool _burning)
    {
        if (_flame is null) return;
        _flame.Rate = Maths.Lerp(_flame.Rate, _burning ? FlameRate : 0, BlendRate * Time.Delta);
        // A flame lights at once but goes out only when its rate falls below 1, and a leftover
        // rate cannot relight it.
        _flame.Node.SetActive(_burning || (_flame.Node.ActiveSelf && _flame.Rate >= 1));
    }
}

namespace Quayside.Game;

/// <summary>A siren, with lights that flash in turn.</summary>
public sealed class sc_sirena : Behaviour
{
    const float Volume = 0.5f;
    const float FullBrightnessDistance = 2f, LeastBrightness = 0.05f;

    /// <summary>One of these is chosen for good.</summary>
    public SoundClip[] sound = [];

    public Flare[] lights = [];
    public bool play;

    /// <summary>Seconds for which each light is on.</summary>
    public float time_max = 0.3f;

    /// <summary>The lights flash only for a camera nearer than this. On a vehicle the graphics options set it.</summary>
    public int max_distance = 30;

    SoundSource audio_source = null!;
    int light_num;
    float time;

    protected override void FirstFrame()
    {
        audio_source = Node.Require<SoundSource>();
        audio_source.Clip = Random.Pick(sound);
        if (Node.Root.Get<sc_vehicle>() is { } vehicle) max_distance = vehicle.script_game.flare_distance;
    }

    protected override void Update()
    {
        if (!play)
        {
            lights[light_num].Enabled = false;
            audio_source.Stop();
            return;
        }
        if (!audio_source.IsPlaying)
        {
            audio_source.Volume = Volume;
            audio_source.Play();
        }
        time += Time.Delta;
        if (time > time_max) Flash();
    }

    void Flash()
    {
        time = 0;
        lights[light_num].Enabled = false;
        float distance = Graphics.MainCamera is { } camera ? Node.DistanceTo(camera.Node) : float.PositiveInfinity;
        if (distance >= max_distance) return;
        light_num = (light_num + 1) % lights.Length;
        lights[light_num].Enabled = true;
        lights[light_num].Brightness = Maths.Clamp(FullBrightnessDistance / distance, LeastBrightness, 1);
    }
}

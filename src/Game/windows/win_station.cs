namespace Quayside.Game;

/// <summary>A window that serves the vehicle in which the player has driven up. It closes when he leaves the place.</summary>
public abstract class win_station : win_window
{
    public gui_button2 but_back = null!;
    public SoundSource audio_source = null!;

    /// <summary>By the type of the place.</summary>
    public sc_area[] place_point = [];
    public Node[] camera_transform = [];

    public sc_vehicle? car;
    public bool hit_player;

    protected int Place => script_windows.type_index;

    /// <summary>The vehicle, while there is anything left of it to serve.</summary>
    protected sc_vehicle? Served => car is { IsDestroyed: false, death: false } ? car : null;

    public override void Activate()
    {
        car = LivingMan?.script_vehicle;
        hit_player = true;
        for (int i = 0; i < camera_transform.Length; i++) camera_transform[i].SetActive(i == Place);
    }

    /// <summary>Shows the vehicle's state and sells it what the player asks for.</summary>
    protected abstract void Serve(sc_vehicle _car);

    /// <summary>Tidies up, before the return to the play screen saves the profile.</summary>
    protected abstract void Finish();

    protected override void Update()
    {
        if (Served is { } vehicle) Serve(vehicle);
        if (place_point.HasIndex(Place)) hit_player = PlayerIsIn(place_point[Place]);
        if (!but_back.TakePress() && hit_player) return;
        Finish();
        Close();
    }
}

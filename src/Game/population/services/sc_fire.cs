namespace Quayside.Game;

/// <summary>A fire that grows to its full power unless water beats it down. It is switched off once it is out.</summary>
public sealed class sc_fire : Behaviour
{
    const float PowerPerMetre = 33;
    const float Growth = 10;
    const float LargestBox = 100;

    /// <summary>A guest whose jet struck this recently, when the owner reports the fire out, has put it out.</summary>
    const float CreditSeconds = 1;

    public sc_game script_game = null!;
    public SoundSource? audio_source;
    public Particles particles = null!;
    public Particles? smoke;
    public Light? glow;
    public BoxCollider? my_collider;
    public NetView? vantor_view;
    public float fire_power = 100;
    public int max_fire_power = 100;

    /// <summary>Seconds between going out and vanishing.</summary>
    public int delete_timer;

    /// <summary>On these axes it keeps its size.</summary>
    public bool freez_x, freez_y, freez_z;

    float? struck_at;

    const float WaterReach = 80;

    bool IsOwn => script_game.Owns(vantor_view);

    public void Damage(float _damage)
    {
        if (!IsOwn) struck_at = Time.Now;
        Send(To.Owner, DamageRok, _damage);
    }

    [Remote(From.Anyone)]
    public void DamageRok(float _damage)
    {
        if (!Enabled || !IsOwn || _damage <= 0) return;
        // A water cannon reaches so far, from a fire engine that its crew stands by or sits in.
        bool reaches = script_game.IsFromOwnerOf(vantor_view) || script_game.ManOfSenderNear(Node.Position, WaterReach) is not null;
        if (!reaches && Net.Refuse("water on a fire from afar")) return;
        fire_power -= _damage;
        if (fire_power > 0) return;

        GoOut();
        if (delete_timer > 0) Schedule(DeleteTimer, delete_timer);
        else DeleteTimer();
    }

    public void DeleteTimer() => Net.Destroy(Node);

    protected override void OnCreate()
    {
        script_game ??= sc_game.Find(World);
        audio_source = Node.Get<SoundSource>();
        vantor_view = Node.Get<NetView>();
    }

    protected override void Update()
    {
        if (fire_power <= 0 && !IsOwn)
        {
            GoOut();
            if (Time.Now - struck_at <= CreditSeconds) script_game.script_network.fire_department?.AdMoney();
            return;
        }
        particles.MaxCount = (int)fire_power;
        particles.Rate = fire_power;
        particles.ShapeScale = Resized(particles.ShapeScale, fire_power / PowerPerMetre);
        my_collider?.Size = Resized(my_collider.Size, Maths.Clamp(fire_power / PowerPerMetre, 1, LargestBox));
        if (fire_power >= 0) fire_power = Maths.MoveTowards(fire_power, max_fire_power, Growth * Time.Delta);
    }

    Vector3 Resized(Vector3 _size, float _side) =>
        new(freez_x ? _size.X : _side, freez_y ? _size.Y : _side, freez_z ? _size.Z : _side);

    void GoOut()
    {
        Enabled = false;
        particles.Emitting = false;
        smoke?.Emitting = false;
        glow?.Enabled = false;
        audio_source?.Stop();
    }
}

namespace Quayside.Game;

/// <summary>A station that paints and repairs. A colour that is only tried on is seen by this player alone.</summary>
public abstract class win_workshop : win_station
{
    /// <summary>After the sounds of painting and repairing comes that of nitro, or of fuel.</summary>
    protected const int FillingSound = 2;

    const int PaintSound = 0, RepairSound = 1;
    const float SprayAlpha = 0.4f;

    public gui_button2 but_paint = null!, but_repair = null!;
    public gui_bar bar_cur_health = null!;
    public gui_label lad_money = null!;
    public gui_inventory_simple list_color = null!;
    public Texture image_color = null!;

    /// <summary>Shown for a vehicle that takes paint.</summary>
    public Node paint = null!;
    public SoundClip[] sound = [];

    /// <summary>The paint spray of each place.</summary>
    public Particles[] particle = [];
    public int price_paint = 50, price_repair = 200;

    public override void Activate()
    {
        base.Activate();
        paint.SetActive(car is { set_color: true });
        FillPaints(list_color, image_color);
        (but_paint.text, but_repair.text) = (PriceText(price_paint), PriceText(price_repair));
        ShowMoney(lad_money);
        // A spray that has once been played would otherwise go off again each time it is switched on.
        foreach (var spray in particle) spray.Stop();
        for (int i = 0; i < particle.Length; i++) particle[i].Node.SetActive(i == Place);
    }

    protected override void Serve(sc_vehicle _car)
    {
        if (but_paint.TakePress()) Paint(_car, list_color.select_num);
        else if (but_repair.TakePress()) Repair(_car);
        if (list_color.TakeSelection()) _car.SetColorRok(list_color.select_num);
        ShowMoney(lad_money);
        (bar_cur_health.count_0, bar_cur_health.count_1) = (_car.health_max, _car.health);
    }

    protected override void Finish()
    {
        if (Served is { save_car: { } saved } vehicle) vehicle.SetColorRok(saved.color);
    }

    protected void PlaySoon(int _sound)
    {
        audio_source.Clip = sound[_sound];
        PlaySoundSoon(audio_source);
    }

    void Paint(sc_vehicle _car, int _color)
    {
        if (!script_network.CheckMoney(price_paint)) return;
        _car.SetColor(_color, false);
        _car.SaveColor(_color);
        script_network.AddMoney(-price_paint);

        particle[Place].StartColor = script_network.script_game.vehicle_color[_color].WithAlpha(SprayAlpha);
        particle[Place].Play();
        PlaySoon(PaintSound);
    }

    void Repair(sc_vehicle _car)
    {
        if (!script_network.CheckMoney(price_repair)) return;
        _car.health = _car.health_max;
        _car.save_car?.health = _car.health_max;
        script_network.AddMoney(-price_repair);
        PlaySoon(RepairSound);
    }
}

/*
 * Redraws the player's status display from his man, his vehicle and the session. Update calls
 * ShowHud each frame while the man lives; that draws weapon, needs, protection and wanted sign,
 * then takes the foot buttons or the dashboard, depending on whether he sits in a vehicle.
 * FadeDamage runs from Update even without a living man and drains the veil that PlayerDamage
 * raises. Number texts are rebuilt only when a ShownNumber reports a change, while bars, needles
 * and captions are set every frame.
 */
namespace Quayside.Game;

// The head-up display.
public sealed partial class sc_player
{
    const int HealthText = 81, PowerText = 82, SatietyText = 83, CarText = 105, HelicopterText = 121;
    const int BoatText = 152, MotorbikeText = 153, BicycleText = 154;
    const float LowNeed = 10f;
    const float CoverSize = 50f;
    const int WarningPicture = 1;
    const float BarRate = 5f;
    const float WarningBlink = 0.3f, FuelBlink = 0.2f;
    const int LowFuelDivisor = 10;
    const float FullLockAngle = 90f;
    const float DamageForFullRed = 50f, DamageFadeRate = 0.2f;
    // A veil that has faded to this is switched off.
    const float Unnoticeable = 0.01f;

    ShownNumber shown_health, shown_bullets, shown_clips, shown_car_health, shown_speed, shown_gear, shown_height;
    Blinker pov_sat__timer, wanted_image_timer, gas_img_timer;
    /// <summary>
    /// Strength of the red veil, from 0 to 1: PlayerDamage raises it and FadeDamage drains it.
    /// </summary>
    float damage_index;

    /// <summary>Reddens the screen for a while.</summary>
    public void PlayerDamage(int _damage)
    {
        // Hits add up but stop at 1. A hit of 20 adds 0.4, which takes about two seconds to fade
        // at 0.2 a second.
        damage_index = Maths.Clamp01(damage_index + _damage / DamageForFullRed);
        lab_damage.Enabled = true;
    }

    static void SetBar(Node _bar, float _share) => _bar.LocalScale = new(Maths.Clamp01(_share), 1, 1);

    static void SetNeedle(Node _needle, float _degrees) => _needle.LocalRotation = Quaternion.FromAngles(0, 0, _degrees);

    static void Show(gui_convas_button _button, bool _shown)
    {
        if (_button.Enabled != _shown) _button.SetEnabled(_shown);
    }

    // A hidden widget keeps its flags, so one hidden under a finger would go on firing.
    void ShowFireButton(bool _shown)
    {
        but_fire.Enabled = _shown;
        // These two flags change only on hiding: false clears pressed and sets can_rotate, while
        // true leaves both as they were.
        but_fire.pressed &= _shown;
        but_fire.can_rotate |= !_shown;
    }

    void FadeDamage()
    {
        if (!lab_damage.Enabled) return;
        // The alpha is set before the drain, so a new hit is drawn once at its full strength.
        lab_damage.alpha = damage_index;
        damage_index = Maths.MoveTowards(damage_index, 0, Time.Delta * DamageFadeRate);
        if (damage_index < Unnoticeable) lab_damage.Enabled = false;
    }

    void ShowHud(sc_man _man)
    {
        ShowWeapon(_man.script_weapon.current_weapon);
        ShowNeeds(_man);
        bool on_foot = !Exists(_man.script_vehicle);
        ShowProtection(icon_armor, bar_armor, on_foot && _man.armor > 0, _man.health_armor);
        ShowProtection(icon_helmet, bar_helmet, on_foot && _man.helmet > 0, _man.health_helmet);
        ShowWanted(_man.band);
        lab_car_health.Enabled = !on_foot;
        if (on_foot) ShowFootButtons(_man);
        else ShowDashboard(_man.script_vehicle!);
        ShowObjectButtons(_man);
        but_house.SetActive(IsInOwnHouse());
    }

    void ShowWeapon(ClassWeapon _weapon)
    {
        // Both counters are asked before the test, because inside the || the second call would be
        // skipped whenever the first returned true.
        bool bullets_changed = shown_bullets.Changes(_weapon.bullets), clips_changed = shown_clips.Changes(_weapon.clips);
        if (bullets_changed || clips_changed) lab_bullets.Text = $"{_weapon.bullets} / {_weapon.clips}";
        lab_bullets.Enabled = _weapon.bullets > 0 || _weapon.clips > 0;
        img_weapon.Texture = _weapon.sprite;
    }

    void ShowNeeds(sc_man _man)
    {
        if (shown_health.Changes(_man.health)) lab_health.Text = $"{_man.health}";
        // The cast keeps the fraction: whole numbers would divide to 0 for any health below the
        // maximum.
        EaseBar(bar_health, (float)_man.health / _man.health_max);
        EaseBar(bar_power, script_network.power / FullNeed);
        EaseBar(bar_satiety, script_network.satiety / FullNeed);

        lab_info_healt.Text = script_language.Text(HealthText);
        // Has to follow the caption's assignment, since the side is chosen from the caption's
        // text.
        KeepApart(lab_info_healt, lab_health);
        lab_info_power.Text = script_language.Text(PowerText);
        lab_info_satiety.Text = script_language.Text(SatietyText);
        // Advanced on every call, not only when a need is low, and shared by both captions, so
        // that they blink in step. A caption stays lit while its need is at least 10 of 100.
        bool pow_sat_enabled = pov_sat__timer.Advance(Time.Delta, WarningBlink);
        lab_info_power.Enabled = pow_sat_enabled || script_network.power >= LowNeed;
        lab_info_satiety.Enabled = pow_sat_enabled || script_network.satiety >= LowNeed;
    }

    // A bar's figure stands at the end that its caption leaves free, which for a right-to-left caption is the left.
    static void KeepApart(UiText _caption, UiText _figure)
    {
        var free = UiText.ReadsRightToLeft(_caption.Text) ? Align.Left : Align.Right;
        // The style is replaced only when the side differs, and a figure without a style is left
        // alone.
        if (_figure.Style is { } style && style.Align != free) _figure.Style = style with { Align = free };
    }

    /// <summary>
    /// The bar's own scale is the state of the easing. At 60 frames a second each call closes about
    /// a twelfth of the remaining gap, so the bar starts fast and settles slowly.
    /// </summary>
    void EaseBar(Node _bar, float _share) => SetBar(_bar, Maths.Lerp(_bar.LocalScale.X, _share, Time.Delta * BarRate));

    // A cover grows over the icon as the piece wears.
    static void ShowProtection(Node _icon, UiElement _cover, bool _worn, int _durability)
    {
        _icon.SetActive(_worn);
        // Durability 100 gives a cover of height 0, 25 gives 37.5 and 0 the full 50. Values
        // outside 0 to 100 are clamped.
        if (_worn) _cover.Size = new(CoverSize, CoverSize * (1 - Maths.Clamp01(_durability / 100f)));
    }

    void ShowWanted(int _level)
    {
        if (wanted)
        {
            // The warning is timed here, so it runs down only while the HUD is drawn. It hides any
            // wanted level until wanted turns false after 15 seconds; the level is drawn from the
            // next call on.
            wanted_timer += Time.Delta;
            wanted = wanted_timer <= WarningLasts;
            img_wanted.Texture = tex_wanted[WarningPicture];
            img_wanted.Enabled = wanted_image_timer.Advance(Time.Delta, WarningBlink);
            return;
        }
        img_wanted.Enabled = _level > 0;
        // The level is used as the index itself, so the array needs an entry for the highest level
        // that can occur.
        if (_level > 0) img_wanted.Texture = tex_wanted[_level];
    }

    void ShowFootButtons(sc_man _man)
    {
        bool armed = _man.script_weapon.weapon_index > 0;
        Show(but_zoom, true);
        ShowFireButton(armed);
        ui_but_reload.SetActive(armed);
        Show(but_use, Exists(script_network.near_vehicle));

        var boot = script_network.near_baggage_vehicle;
        if (Exists(_man.script_home) || !Exists(boot)) but_baggage.SetActive(false);
        else if (boot.baggage_place.Length > 0) but_baggage.SetActive(true);
    }

    void ShowDashboard(sc_vehicle _vehicle)
    {
        bool has_turret = Exists(_vehicle.script_turret);
        ShowFireButton(has_turret);
        Show(but_zoom, has_turret);
        Show(but_use, true);

        // The long factor keeps the product from overflowing at large health values, and a maximum
        // of 0 gives 0 instead of a division error. The result is cut, not rounded: 199 of 200
        // shows 99.
        int percent = _vehicle.health_max > 0 ? (int)(100L * _vehicle.health / _vehicle.health_max) : 0;
        float speed = MathF.Abs(_vehicle.net_speed);
        // Rounded up, so that even the slowest movement shows at least 1; the absolute value above
        // lets reversing count as speed too.
        int figure = (int)MathF.Ceiling(speed * sc_vehicle.SpeedFigure);
        if (shown_car_health.Changes(percent)) lab_car_health.Text = $"{percent}";
        if (shown_speed.Changes(figure)) lab_speed.Text = $"{figure}";
        if (shown_gear.Changes(_vehicle.gear)) lab_gear.Text = _vehicle.gear < 1 ? "R" : $"{_vehicle.gear}";
        SetBar(bar_car_nitro, _vehicle.nitro / 100);
        SetBar(bar_car_health, Maths.InverseLerp(0, _vehicle.health_max, _vehicle.health));
        lab_info_car_health.Text = script_language.Text(VehicleText(_vehicle));
        KeepApart(lab_info_car_health, lab_car_health);
        // The legend's index is the numeric value of the vehicle type, so the array must follow
        // the order of that enum. An empty array simply shows none.
        for (int i = 0; i < vehicle_legends.Length; i++) vehicle_legends[i].SetActive(i == (int)_vehicle.type);

        SetNeedle(steer_wheel, _vehicle.steer * -FullLockAngle);
        SetNeedle(arrow_speed, Dials.SpeedAngle(speed));
        SetNeedle(arrow_rpm, Dials.RevolutionsAngle(_vehicle.rpm));
        SetNeedle(arrow_gas, Dials.FuelAngle(_vehicle.gas));
        // The blinker advances only while the tank is under a tenth, because && skips it
        // otherwise. With a tank of 60 the lamp starts to blink below 6.
        img_car_gas.Enabled = _vehicle.gas < _vehicle.gas_max / LowFuelDivisor && gas_img_timer.Advance(Time.Delta, FuelBlink);
    }

    /// <summary>
    /// A bicycle is a motorbike by type and is told apart only by type2; types without an arm of
    /// their own get the car's text.
    /// </summary>
    static int VehicleText(sc_vehicle _vehicle) => _vehicle.type switch
    {
        EnumVehicleType.helicopter => HelicopterText,
        EnumVehicleType.ship => BoatText,
        EnumVehicleType.motorbike => _vehicle.type2 == EnumVehicleType2.bicycle ? BicycleText : MotorbikeText,
        _ => CarText,
    };

    /// <summary>
    /// A mutable struct: Advance must be called on the field itself, since a copy would keep the
    /// changes to itself.
    /// </summary>
    struct Blinker
    {
        float timer;
        bool lit;

        public bool Advance(float _seconds, float _period)
        {
            timer += _seconds;
            // At most one flip per call. The excess over the period is dropped, so a phase lasts
            // slightly longer than asked, and a new blinker starts dark.
            if (timer <= _period) return lit;
            timer = 0;
            lit = !lit;
            return lit;
        }
    }
}

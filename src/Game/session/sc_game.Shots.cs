/*
 * Resolves gunfire and water jets as rays: the aim is bent by Spread, cast into the world, and the
 * struck root decides who handles the hit. For a man, HitPlayer applies the gang rule, luck and
 * zone scaling, passes the damage to sc_man, and then settles enmity and, on a death, the kill's
 * score, pay, wanted level, streak and kill line. Impact effects are sent to all clients through
 * CreateImpact.
 */
namespace Quayside.Game;

// Every bullet is a ray, resolved in the game of whoever fired it.
public sealed partial class sc_game
{
    const float BulletRange = 1000;
    const float MissedTracerLength = 100;
    const float WaterJetRange = 50;
    const float ImpactLifetime = 3;
    const float LeastLuck = 0.7f;
    const float MostLuck = 1.3f;
    const float DefenceUnit = 0.1f;
    /// <summary>
    /// Also the last index read from sound_kill, which therefore needs at least five entries.
    /// </summary>
    const int LongestStreakSound = 4;
    const int KilledText = 72;

    /// <summary>
    /// Fires one bullet and returns where it ends. <paramref name="_accuracy"/> is the full spread in degrees. A gun on a vehicle
    /// names it as <paramref name="_through"/>, which its bullets leave unharmed.
    /// </summary>
    public Vector3 Shot(Vector3 _position, Vector3 _direction, float _accuracy, float _damage, float _force, sc_man _man,
        Node? _through = null)
    {
        var dir = Spread(_direction, _accuracy);
        // A miss shows no impact; its end point lies 100 along the ray, not at the full range of
        // 1000.
        if (!Physics.CastPast(_through, _position, dir, BulletRange, out var hit)) return _position + dir * MissedTracerLength;

        ShowImpact(hit);
        var struck = hit.Root;
        // The first match wins. A door without health or a dead animal fails its pattern and falls
        // through to the plain push, while a man gets the force through HitPlayer and a vehicle
        // gets none.
        if (struck.Get<sc_man>() is { } victim) HitPlayer(_man, victim, hit.Point, dir, _damage, _force);
        else if (struck.Get<sc_vehicle>() is { } car) HitVehicle(_man, car, _damage);
        else if (struck.Get<sc_door>() is { health: > 0 } door) door.Damage(_damage);
        else if (struck.Get<sc_animal>() is { death: false } animal) animal.Damage(_damage);
        else hit.Body?.PushAt(dir * _force, hit.Point);
        return hit.Point;
    }

    /// <summary>One burst of a water cannon.</summary>
    public void ShotWater(Vector3 _position, Vector3 _direction, float _accuracy, float _damage, float _force)
    {
        var dir = Spread(_direction, _accuracy);
        if (!Physics.Cast(_position, dir, WaterJetRange, out var hit)) return;

        if (hit.Root.Get<sc_fire>() is not { } fire)
        {
            hit.Body?.PushAt(dir * _force, hit.Point);
        }
        else if (fire.Enabled)
        {
            fire.Damage(_damage);
            // The fire was burning when this branch was entered, so the pay comes only with the
            // burst that puts it out.
            if (!fire.Enabled) script_network.fire_department?.AdMoney();
        }
    }

    /// <summary>A hit on <paramref name="_man"/>, by <paramref name="_player"/> if anybody is to blame.</summary>
    public void HitPlayer(sc_man? _player, sc_man _man, Vector3 _pos, Vector3 _dir, float _damage, float _force)
    {
        // Leaving a dead man alone also keeps one death from being booked twice.
        if (_player == _man || _man.death) return;
        // A shooter who has been destroyed counts as nobody: the hit may still hurt, but makes no
        // enemies and books no kill.
        var shooter = Exists(_player) ? _player : null;
        if (IsSparedByGangRule(_man, shooter)) return;

        int bone = _man.FindHitBone(_pos);
        // The cast drops the fraction: 30 with the lowest luck is 21, a helmet of defence 20
        // halves that to 10.5, and 10 arrives.
        _man.Damage((int)ByZone(WithLuck(_damage), _man, _man.bone[bone].Tag), _dir * _force, _pos, bone);
        if (shooter is null) return;

        if (!AreAllies(shooter, _man)) MakeEnemies(shooter, _man);
        if (_man.death) BookKill(shooter, _man);
    }

    /// <summary>
    /// A vehicle without seats has no driver to provoke. Only a shared gang keeps the driver from
    /// turning hostile; a shared team does not count here as it does in HitPlayer.
    /// </summary>
    public void HitVehicle(sc_man _player, sc_vehicle _vehicle, float _damage)
    {
        _vehicle.Damage((int)WithLuck(_damage), null);
        var driver = _vehicle.place.Length > 0 ? _vehicle.place[sc_vehicle.driver_place].man : null;
        if (Exists(driver) && driver != _player && !ShareGang(driver, _player)) MakeEnemies(_player, driver);
    }

    /// <summary>Shows what a bullet does to a surface of kind <paramref name="_index"/>, an <see cref="EnumImpact"/>.</summary>
    [Remote(From.Anyone)]
    public void CreateImpact(int _index, Vector3 _pos, Vector3 _rot)
    {
        // The index comes from another client, so one outside the table, or an empty row, is
        // ignored.
        if (bullet_decal.ElementAtOrDefault(_index) is not { } decal) return;
        if ((bullet_impact ? decal.particle : decal.particle_lod) is not { } template) return;

        var impact = World.Spawn(template, _pos, Quaternion.FromAngles(_rot));
        if (decal.sound.Length > 0) impact.Require<SoundSource>().Play(Random.Pick(decal.sound));
        impact.Destroy(ImpactLifetime);
    }

    /// <summary>
    /// Names must match exactly, suffix and case included; all others count as other.
    /// </summary>
    public static EnumImpact ImpactOn(string _surface) => _surface switch
    {
        "Metal (Instance)" => EnumImpact.metal,
        "Wood (Instance)" => EnumImpact.wood,
        "glass (Instance)" => EnumImpact.glass,
        "Player (Instance)" => EnumImpact.player,
        "Flesh (Instance)" => EnumImpact.flesh,
        "Water (Instance)" => EnumImpact.water,
        "MetalDinamic (Instance)" => EnumImpact.metal_dinamic,
        "WoodDinamic (Instance)" => EnumImpact.wood_dinamic,
        _ => EnumImpact.other,
    };

    /// <summary>
    /// Gang 0 means none, so two men without a gang do not share one.
    /// </summary>
    static bool ShareGang(sc_man _a, sc_man _b) => _a.team_band > 0 && _a.team_band == _b.team_band;

    static bool AreAllies(sc_man _a, sc_man _b) => ShareGang(_a, _b) || (_a.team > 0 && _a.team == _b.team);

    /// <summary>
    /// The victim always turns on the shooter, but only a shooter flagged as player has his own
    /// enemy replaced.
    /// </summary>
    static void MakeEnemies(sc_man _shooter, sc_man _victim)
    {
        _victim.script_enemy = _shooter;
        if (_shooter.player) _shooter.script_enemy = _victim;
    }

    /// <summary>
    /// An accuracy of 2 turns the aim by up to 1 degree either way about each axis. The result has
    /// length 1, so callers can multiply it by a distance or force.
    /// </summary>
    public Vector3 Spread(Vector3 _direction, float _accuracy)
    {
        float half = _accuracy / 2;
        var turn = Quaternion.FromAngles(Random.Range(-half, half), Random.Range(-half, half), Random.Range(-half, half));
        return turn * _direction.Normalized;
    }

    void ShowImpact(in RayHit _hit)
    {
        var rot = Quaternion.Between(Vector3.Up, _hit.Normal).Angles;
        Send(To.All, CreateImpact, (int)ImpactOn(_hit.SurfaceName), _hit.Point, rot);
    }

    public float WithLuck(float _damage) => Random.Range(_damage * LeastLuck, _damage * MostLuck);

    // In single player a gang member is hurt only by somebody from outside his gang.
    bool IsSparedByGangRule(sc_man _victim, sc_man? _shooter) =>
        !multiplayer && _victim.team_band != 0 && (_shooter is null || _shooter.team_band == _victim.team_band);

    /// <summary>
    /// Worn protection replaces the zone's factor instead of adding to it: defence 10 divides by 1,
    /// 20 by 2, so a worn row needs a defence above 0. Body armour does nothing for the legs.
    /// </summary>
    float ByZone(float _damage, sc_man _victim, string _zone) => _zone switch
    {
        HitZone.Head when _victim.helmet > 0 => _damage / (helmet[_victim.helmet].defence * DefenceUnit),
        not (HitZone.Head or HitZone.Legs) when _victim.armor > 0 => _damage / (armor[_victim.armor].defence * DefenceUnit),
        _ => _damage * HitZone.Factor(_zone),
    };

    /// <summary>
    /// The score counts for any killer with a player record; everything after it is for the player
    /// alone. A policeman who kills a man with a band is paid and skips the wanted check.
    /// </summary>
    void BookKill(sc_man _killer, sc_man _victim)
    {
        if (Exists(_killer.player_info)) _killer.player_info.kills++;
        if (!_killer.player) return;

        if (_killer.work == EnumManWork.police && _victim.band > 0) script_network.police_department?.AdMoney();
        else if (_victim.team_band == 0 && !FightsInTeamRound(_victim)) _killer.AddWanted(1);

        if (script_network.type_mod != EnumMod.Missions) ExtendKillStreak();
        AddKillLine(Exists(_victim.player_info) ? _victim.player_info.ShownName : "");
    }

    // Winning a team round must not end in prison.
    bool FightsInTeamRound(sc_man _man) => script_network.type_mod == EnumMod.WarStandart && Exists(_man.player_info);

    void ExtendKillStreak()
    {
        // The count is read before it grows, so the first kill plays sound 0 and the fifth and
        // later ones sound 4.
        audio_source.Play(sound_kill[Math.Min(kill_count, LongestStreakSound)]);
        kill_count++;
        kill_count_timer = 0;
    }

    void AddKillLine(string _victim)
    {
        kills_list.element.Add(new() { text = script_language.Text(KilledText) + _victim, color = Tints.Red });
        kills_list.Enabled = true;
        kills_timer = 0;
    }
}

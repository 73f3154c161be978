namespace Quayside.Game;

// A remote call says what its sender wants, not what he could do. The game that receives one asks whether anything of his was
// there to do it: a live man within the reach of his weapon, his vehicle or animal beside the target, a blast of his around it,
// his man at the door or aboard. The figures leave room for a real connection: a copy trails its owner by a stream's interval
// and the delay, and a lost update lets it trail by one more.
public sealed partial class sc_game
{
    const float AnimatedReach = 100, ArmsReach = 1.5f;
    // What a copy of a running man, or of a car in town, may trail behind the real one.
    const float ReachSlack = 30;
    // Around a man on foot, who moves no faster than a run.
    const float StepSlack = 10;
    const float AnimalSlack = 5;
    const float BlastSlack = 10, BlastMemory = 2, ProjectileRange = 1000;
    // Hits that arrive bunched together after a delay, and a man who has just changed his weapon.
    const float HitRateSlack = 2;
    const int LeastHitBurst = 4;
    const float VehicleHitsPerSecond = 10, AnimalBitesPerSecond = 2;
    const float CloseRange = 30, TargetSlack = 2, StanceMemory = 4;
    // The weapon type that is no weapon.
    const int Unarmed = 0;
    const int MostVehicleHit = 1000;
    const int HitBudgetsKept = 4096;

    readonly List<Blast> blasts = [];
    readonly Dictionary<(int Sender, int Victim), HitBudget> hit_budgets = [];
    List<sc_animal> animals_seen = [];
    double animals_seen_at = double.NegativeInfinity;

    sealed record Blast(NetPlayer Owner, Vector3 Centre, float Radius, double At);

    sealed class HitBudget
    {
        public double left, at;
    }

    /// <summary>The other player who sent the remote call that is running; null when this game acts on its own.</summary>
    public NetPlayer? Stranger => Net.Sender is { IsLocal: false } sender ? sender : null;

    /// <summary>Whether the call that is running comes from this game or from the view's owner.</summary>
    public bool IsFromOwnerOf(NetView? _view) => Stranger is not { } sender || _view?.Owner == sender;

    /// <summary>Its owner, the player who made it, or the master for an object of the scene.</summary>
    public bool IsFromMakerOf(NetView? _view)
    {
        if (Stranger is not { } sender || _view is null || _view.Owner == sender) return true;
        return _view.IsOfScene ? sender == Net.Master : Quayside.Rooms.ViewIds.CreatorOf(_view.Id) == sender.Actor;
    }

    /// <summary>A live man of the sender's within so many metres of a point, in a vehicle or on foot.</summary>
    public sc_man? ManOfSenderNear(Vector3 _point, float _reach)
    {
        if (Stranger is not { } sender) return null;
        foreach (var one in man)
            if (IsLiveManOf(one, sender) && Vector3.Distance(one.Node.Position, _point) <= _reach) return one;
        return null;
    }

    /// <summary>A vehicle of the sender's, whole, whose body comes within so many metres of a point.</summary>
    public sc_vehicle? VehicleOfSenderNear(Vector3 _point, float _reach)
    {
        if (Stranger is not { } sender) return null;
        foreach (var car in vehicle)
        {
            if (Exists(car) && !car.death && car.vantor_view?.Owner == sender
                && Vector3.Distance(car.Node.Position, _point) <= car.size.Length() + _reach) return car;
        }
        return null;
    }

    /// <summary>Whether one of the sender's men sits in the vehicle, or has been granted a seat in it.</summary>
    public bool IsSenderAboard(sc_vehicle _vehicle)
    {
        if (Stranger is not { } sender) return true;
        foreach (var seat in _vehicle.place)
        {
            if (IsLiveManOf(seat.man, sender)) return true;
            if (seat.man_id != 0 && Net.FindView(seat.man_id)?.Owner == sender) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a blow that another player reports against what stands at <paramref name="_point"/> could be his: something of
    /// his must be within reach and he may strike no faster than his weapons fire. A blow from the target's owner always is.
    /// Refuses the call otherwise.
    /// </summary>
    public bool MayHarm(NetView? _victim, Vector3 _point, float _damage, string _what)
    {
        if (Stranger is not { } sender || _victim?.Owner == sender) return true;
        if (!IsFinite(_point) || _victim is null) return !Net.Refuse($"{_what} of nothing that he can see");
        if (InBlastOf(sender, _point)) return true;

        var (rate, most) = StrikesWithin(sender, _victim.Node, _point);
        if (rate <= 0) return !Net.Refuse($"{_what} from out of reach");
        if (_damage > most) return !Net.Refuse($"{_what} beyond what his weapon does");
        if (!Spend(sender, _victim, rate)) return !Net.Refuse($"{_what} faster than his weapon fires");
        // Last, because it casts rays: a flood has run out of its allowance before it comes here.
        if (!HasSightOf(sender, _victim.Node, _point + Vector3.Up)) return !Net.Refuse($"{_what} through walls");
        return true;
    }

    // Near by, a copy that trails its owner may stand round a corner that he did not; farther off, a shot needs a clear line
    // through the city from some live man or gun of his.
    bool HasSightOf(NetPlayer _sender, Node _victim, Vector3 _point)
    {
        foreach (var one in man)
        {
            if (!IsLiveManOf(one, _sender) || !MayBeFighting(one)) continue;
            float distance = Vector3.Distance(one.Node.Position, _point);
            if (distance <= Weapon(one).Reach + Trail(one) && (distance <= CloseRange || IsClear(one.cam_point.Position, _point)))
                return true;
        }
        foreach (var car in vehicle)
        {
            if (!Exists(car) || car.death || car.vantor_view?.Owner != _sender) continue;
            if (Carries(car, _victim) || (car.script_turret is { } turret && IsClear(turret.shot_point.Position, _point))) return true;
        }
        foreach (var animal in AnimalsNow())
        {
            if (Exists(animal) && !animal.death && animal.vantor_view?.Owner == _sender
                && Vector3.Distance(animal.Node.Position, _point) <= animal.scale + AnimalSlack) return true;
        }
        return false;
    }

    // The buildings and the ground, not the people or the traffic, which move; and not what lies beside the target.
    bool IsClear(Vector3 _from, Vector3 _to) =>
        !Physics.CastLine(_from, _to, out var hit, Layers.Default) || hit.Distance >= Vector3.Distance(_from, _to) - TargetSlack;

    /// <summary>Remembers a blast that the owner of a projectile or a vehicle set off, for the blows that follow it.</summary>
    public void NoteBlast(NetPlayer? _owner, Vector3 _centre, float _radius)
    {
        if (_owner is not { IsLocal: false } || !IsFinite(_centre)) return;
        blasts.RemoveAll(blast => Time.Now - blast.At > BlastMemory);
        blasts.Add(new(_owner, _centre, _radius, Time.Now));
    }

    /// <summary>Whether a projectile that a man of its owner launched could have flown to this point.</summary>
    public bool IsWithinProjectileRange(Vector3 _launch, Vector3 _point) =>
        Vector3.Distance(_launch, _point) <= ProjectileRange + ReachSlack;

    bool InBlastOf(NetPlayer _sender, Vector3 _point)
    {
        foreach (var blast in blasts)
        {
            if (blast.Owner == _sender && Time.Now - blast.At <= BlastMemory
                && Vector3.Distance(blast.Centre, _point) <= blast.Radius + BlastSlack) return true;
        }
        return false;
    }

    // How many blows a second the sender's things around the point could deal, and the heaviest of them.
    (float Rate, float Most) StrikesWithin(NetPlayer _sender, Node _victim, Vector3 _point)
    {
        float rate = 0, most = 0;
        foreach (var one in man)
        {
            if (!IsLiveManOf(one, _sender) || !MayBeFighting(one)) continue;
            var (reach, hits, hit) = Weapon(one);
            if (Vector3.Distance(one.Node.Position, _point) > reach + Trail(one)) continue;
            (rate, most) = (rate + hits, MathF.Max(most, hit));
        }
        foreach (var car in vehicle)
        {
            if (!Exists(car) || car.death || car.vantor_view?.Owner != _sender) continue;
            // A wreck or a crash hurts those inside; a vehicle that runs a man down is his own owner's to count.
            if (car.script_turret is { } turret && Vector3.Distance(car.Node.Position, _point) <= BulletRange + ReachSlack)
                (rate, most) = (rate + 1 / MathF.Max(turret.fire_rate, Clock.StepLength), MathF.Max(most, MostHit(turret.damage)));
            if (Carries(car, _victim)) (rate, most) = (rate + VehicleHitsPerSecond, MathF.Max(most, MostVehicleHit));
        }
        foreach (var animal in AnimalsNow())
        {
            if (!Exists(animal) || animal.death || animal.vantor_view?.Owner != _sender) continue;
            if (Vector3.Distance(animal.Node.Position, _point) <= animal.scale + AnimalSlack)
                (rate, most) = (rate + AnimalBitesPerSecond, MathF.Max(most, animal.damage));
        }
        return (rate * HitRateSlack, most);
    }

    // The reach of what he holds, the rays that it fires in a second, and the most that one of them does to a head.
    (float Reach, float Hits, float Hit) Weapon(sc_man _man)
    {
        if (_man.script_vehicle?.script_turret is { } turret)
            return (BulletRange, 1 / MathF.Max(turret.fire_rate, Clock.StepLength), MostHit(turret.damage));
        if (weapon.ElementAtOrDefault(_man.script_weapon.weapon_select) is not { } gun) return (ArmsReach, 1, 0);
        float hits = MathF.Max(1, gun.bullets_count) / MathF.Max(gun.fire_rate, Clock.StepLength);
        // A projectile does its harm through its blast; a man holding one can still strike.
        float reach = gun.type switch
        {
            Unarmed => ArmsReach,
            sc_weapon.AnimatedType => AnimatedReach,
            _ => gun.projectile ? ArmsReach : BulletRange,
        };
        return (reach, hits, MostHit(gun.damage));
    }

    // A player's man fires when his player clicks, and his stream tells of the stance only afterwards. The computer's men take
    // the stance before they fire, so one who stands idle shot nobody.
    bool MayBeFighting(sc_man _man) =>
        Exists(_man.script_vehicle) || _man.player_info is { player: true } || Time.Now - _man.stance_seen_at <= StanceMemory;

    static bool Carries(sc_vehicle _car, Node _victim) => Array.Exists(_car.place, seat => seat.man?.Node == _victim);

    static float Trail(sc_man _man) => Exists(_man.script_vehicle) ? ReachSlack : StepSlack;

    static float MostHit(float _damage) => _damage * MostLuck * HitZone.Factor(HitZone.Head) + 1;

    bool Spend(NetPlayer _sender, NetView _victim, float _rate)
    {
        var key = (_sender.Actor, _victim.Id);
        if (!hit_budgets.TryGetValue(key, out var budget))
        {
            if (hit_budgets.Count >= HitBudgetsKept) hit_budgets.Clear();
            hit_budgets[key] = budget = new() { left = Math.Max(LeastHitBurst, _rate), at = Time.Now };
        }
        float burst = MathF.Max(LeastHitBurst, _rate);
        budget.left = Math.Min(burst, budget.left + (Time.Now - budget.at) * _rate);
        budget.at = Time.Now;
        if (budget.left < 1) return false;
        budget.left--;
        return true;
    }

    List<sc_animal> AnimalsNow()
    {
        if (Time.Now - animals_seen_at < 1) return animals_seen;
        animals_seen_at = Time.Now;
        return animals_seen = World.FindAll<sc_animal>().ToList();
    }

    static bool IsFinite(Vector3 _point) => float.IsFinite(_point.X) && float.IsFinite(_point.Y) && float.IsFinite(_point.Z);

    static bool IsLiveManOf(sc_man? _man, NetPlayer _player) =>
        Exists(_man) && !_man.death && _man.vantor_view?.Owner == _player;
}

namespace Quayside.Game;

// Health, death and the ragdoll.
public sealed partial class sc_man
{
    const float HarmlessCollisionSpeed = 10f;
    const float HitBoneReach = 1f;
    const float RestingSpeed = 0.5f;
    const float FallSeconds = 3f, RestCheckInterval = 1f;
    // Both for each metre a second of a collision.
    const int CollisionDamage = 5, CollisionPush = 5;
    const float KillingPushFactor = 3f;
    const float DeathCryVolume = 0.6f;
    // A doctor's or a paramedic's arm, and the way that a copy of him trails.
    const float HealingReach = 10f;

    bool can_collision;

    public void SetHealth(int _health) => Send(To.Owner, SetHealthRok, _health);

    [Remote(From.Anyone)]
    public void SetHealthRok(int _health)
    {
        if (death || _health <= 0) return;
        // Another player may only heal him, and only from beside him.
        if (script_game.Stranger is not null && !script_game.IsFromOwnerOf(vantor_view))
        {
            if (_health <= health && Net.Refuse("a cut to another man's health")) return;
            if (script_game.ManOfSenderNear(Node.Position, HealingReach) is null && Net.Refuse("a cure from afar")) return;
        }
        health = Math.Min(_health, health_max);
    }

    /// <summary>Damage that the caller has already scaled. Without a point it wears neither armour nor helmet.</summary>
    public void Damage(int _damage, Vector3 _force, Vector3 _point, int _bone) =>
        Send(To.All, DamageRok, _damage, _force, _point, _bone);

    [Remote(From.Anyone)]
    public void DamageRok(int _damage, Vector3 _force, Vector3 _point, int _bone)
    {
        if (_damage < 0 || !script_game.MayHarm(vantor_view, Node.Position, _damage, "a blow to a man")) return;
        var hit = bone.HasIndex(_bone) ? bone[_bone] : null;
        health = Reduced(health, _damage);
        if (hit is not null && _point != Vector3.Zero) WearProtection(hit.Tag, _damage);
        if (fps) script_game.script_player.PlayerDamage(_damage);
        if (health <= 0)
        {
            Death();
            hit?.Get<Body>()?.PushAt(_force * KillingPushFactor, _point == Vector3.Zero ? hit.Position : _point);
        }
        if (hit?.Tag == HitZone.Head) PlayHere(script_game.sound_hit_head);
        if (Random.OneIn(2)) PlayHere(script_game.sound_damage[man].clip);
    }

    /// <summary>One of his bones where it stands now, whether anybody sees him or not.</summary>
    public Node Posed(Node _bone)
    {
        animator.PoseNow();
        return _bone;
    }

    /// <summary>The bone nearest to a point, or the pelvis when none is near.</summary>
    public int FindHitBone(Vector3 _point)
    {
        animator.PoseNow();
        int nearest = 0;
        float least = HitBoneReach;
        for (int i = 0; i < bone.Count; i++)
        {
            float distance = bone[i].DistanceTo(_point);
            if (distance >= least) continue;
            nearest = i;
            least = distance;
        }
        return nearest;
    }

    public void Death()
    {
        if (death) return;
        LeaveRegistries();
        name_mesh?.Node.SetActive(false);
        Collapse();
        if (player) script_game.DeathPlayer(false);
        audio_source.PlayOneOf(script_game.sound_death[man].clip, DeathCryVolume);
        death = true;
        health = 0;
        if (!IsOwn) return;

        if (Exists(player_info))
        {
            player_info.deaths++;
            player_info.death = true;
        }
        Schedule(ReSpawn, Session.re_spawn_timer);
        if (Exists(take_object_script) && CarriedKind.drop) DropObject(false);
    }

    public void RagDoll(bool _activate)
    {
        // The ragdoll falls from the pose he had, seen or not.
        if (_activate) animator.PoseNow();
        OutVehicle(true);
        animator.Enabled = !_activate;
        ActivateComponents(!_activate);
        collider_spine.Enabled = false;
        Enabled = !_activate;
        if (_activate)
        {
            rigidbody_.IsKinematic = false;
            rigidbody_.Velocity = Vector3.Zero;
        }
        pelvis.SetActive(_activate);
        Schedule(RagDollFalse, FallSeconds);
    }

    /// <summary>Freezes the ragdoll as it lies, once it has come to rest.</summary>
    public void RagDollFalse()
    {
        if (rigidbody_.Velocity.Length() >= RestingSpeed)
        {
            Schedule(RagDollFalse, RestCheckInterval);
            return;
        }
        rigidbody_.IsKinematic = true;
        pelvis.SetActive(false);
    }

    public void ActivateComponents(bool _activate)
    {
        collider_com.Enabled = _activate;
        Node.Get<NavAgent>()?.Remove();
        script_weapon.weapon_ob.Destroy();
        script_weapon.Enabled = _activate;
        foreach (var component in Node.Components)
            if (component is sc_bot or sc_bot_new or sc_security or sc_cop or sc_band_new or sc_band)
                component.Enabled = _activate;
    }

    public void ActivateCollision() => can_collision = true;

    protected override void OnContact(Contact _contact)
    {
        NoticeLanding(_contact);
        float impact = _contact.RelativeVelocity.Length();
        if (!can_collision || impact <= HarmlessCollisionSpeed || !IsOwn || death) return;
        Damage((int)impact * CollisionDamage, _contact.RelativeVelocity * CollisionPush, Vector3.Zero, 0);
        if (death && band == 0 && IsDrivenByPlayer(_contact.Other.Node.Root)) script_game.script_player.Wanted();
    }

    static bool IsDrivenByPlayer(Node _root) => _root.Get<sc_vehicle>() is { place: [{ man.player: true }, ..] };

    // Blows on a corpse add up, and must not wrap around to full health.
    static int Reduced(int _points, int _damage) => (int)Math.Max((long)_points - _damage, int.MinValue);

    void Collapse()
    {
        if (!Exists(script_vehicle))
        {
            RagDoll(true);
            return;
        }
        bool rides = script_vehicle.type == EnumVehicleType.motorbike;
        if (vehicle_place == sc_vehicle.driver_place)
        {
            script_vehicle.throttle = 0;
            script_vehicle.steer = Random.Range(-1f, 1f);
            if (rides) script_vehicle.crash = true;
        }
        if (rides) RagDoll(true);
        else ActivateComponents(false);
    }

    void PlayHere(SoundClip[] _clips)
    {
        if (_clips.Length > 0) Audio.PlayAt(Random.Pick(_clips), Node.Position);
    }
}

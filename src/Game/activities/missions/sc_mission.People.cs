/*
 * Creates and edits the men and animals of an event, and turns men towards their targets while it
 * runs. ActivateEvent calls CreateMan, EditMan and ApplyAnimal once per active entry, and Play
 * calls UpdateEvent every frame. New men and animals are added to the lists of current_event,
 * where later entries find them by index. In the entries none, 0 or an empty list mostly means
 * "leave as it is", so an edit changes just what it names. Components for walking and for
 * following the player are added to a man when he first needs them.
 */
namespace Quayside.Game;

// The men and animals of an event.
public sealed partial class sc_mission
{
    const float ArrivalRadius = 0.5f;
    /// <summary>
    /// Delay before a bot chooses from the weapons it was just given.
    /// </summary>
    const float ArmingDelay = 1;
    const int GiftClips = 3;

    /// <summary>Keeps the event's edited men turned to their targets, as in a conversation.</summary>
    public void UpdateEvent(ClassMissionEvent _event)
    {
        foreach (var entry in _event.edit_man)
        {
            if (!entry.activate || !entry.rotate_target.activate) continue;
            // If the man or his target is missing the entry is passed over for this frame and
            // tried again in the next.
            if (ManOf(entry.player, entry.event_, entry.man) is not { } man || ManOf(entry.rotate_target) is not { } target) continue;
            // The direction runs from the man's cam_point to the target's posed spine, so he looks
            // at the body and follows its movement, not at the feet.
            var angles = Quaternion.LookingAlong(target.Posed(target.spine).Position - man.cam_point.Position).Angles;
            man.SetRotationY(angles.Y, 1);
            man.SetRotationX(angles.X);
        }
    }

    static void SetSides(sc_man _man, EnumWantedStars _band, EnumTeam _team, EnumTeam _band_team)
    {
        // Counting from stars_0 makes that value 0, which is a real setting and clears the band,
        // while none leaves it alone. The result is capped at MaxWanted.
        if (_band != EnumWantedStars.none) _man.band = Math.Min(_band - EnumWantedStars.stars_0, sc_man.MaxWanted);
        if (_team != EnumTeam.none) _man.team = _team - EnumTeam.team_0;
        if (_band_team != EnumTeam.none) _man.team_band = _band_team - EnumTeam.team_0;
    }

    static void SetPace(sc_man _man, bool _walk) => _man.speed = _walk ? _man.speed_walk : _man.speed_run;

    /// <summary>
    /// A man with a bot brain gets the whole list and chooses later; one without gets the first
    /// weapon at once and the others are ignored. An empty list changes nothing.
    /// </summary>
    static void Arm(sc_man _man, int[] _weapon)
    {
        if (_weapon.Length == 0) return;
        if (_man.Node.Get<sc_bot_new>() is { } brain)
        {
            brain.weapon = _weapon;
            brain.Schedule(brain.SelectWeapon, ArmingDelay);
        }
        else
        {
            HandWeapon(_man.script_weapon, _weapon[0]);
        }
    }

    static void HandWeapon(sc_weapon _holder, int _kind)
    {
        var position = _holder.weapon.FindIndex(_held => _held.index == _kind);
        if (position >= 0)
        {
            var held = _holder.weapon[position];
            // Max tops up without taking away: a man with 1 clip gets 3, one with 5 keeps 5.
            held.bullets = Math.Max(held.bullets, held.max_bullets);
            held.clips = Math.Max(held.clips, GiftClips);
        }
        else
        {
            _holder.AddWeapon(_kind, -1, -1);
            // Relies on AddWeapon putting the new weapon at the end of the list.
            position = _holder.weapon.Count - 1;
        }
        _holder.SelectWeapon(position, false, 0);
    }

    void CreateMan(ClassMissionManCreate _entry)
    {
        var node = Session.SpawnPlayerNew(_entry.man, false, _entry.type, null, _entry.point.Position, _entry.point.Angles, false);
        var man = node.Require<sc_man>();
        // Added before the settings are applied, so that entries can already find him by index.
        // His index is his place among the men created, not among the entries.
        current_event.mans.Add(man);
        man.no_lod = true;
        node.Get<sc_bot_new>()?.find_target_quick = true;
        SetSides(man, _entry.band, _entry.team, _entry.band_team);
        Arm(man, _entry.weapon);
        if (_entry.camera_target) Rig.target_camera = node;
        if (!_entry.find_enemy) node.Get<sc_cop>()?.find_enemy = false;
        SitCar(_entry.sit_car, man);
        if (_entry.health >= 1) man.health = man.health_max = _entry.health;
        if (_entry.gravity_false) man.rigidbody_.HasGravity = false;
        ApplyIcon(_entry.icon, node, null);
        // The general pace comes first; an errand further down sets its own over it.
        SetPace(man, _entry.walk);
        if (_entry.take_object >= 1) man.take_object = _entry.take_object;
        // A target that cannot be found leaves him with no enemy.
        if (_entry.enemy.activate) man.script_enemy = ManOf(_entry.enemy);
        // Has to precede the go_to_enemy line, because SetFollowing may add the sc_band_new on
        // which that value is set.
        if (_entry.player_boss) SetFollowing(man, true);
        node.Get<sc_band_new>()?.go_to_enemy = _entry.go_to_enemy;
        if (_entry.target_point is { target_point: { } goal } errand)
        {
            SendTo(man, goal, errand.target_navmesh_false);
            SetPace(man, errand.target_walk);
        }
    }

    void EditMan(ClassMissionManEdit _entry)
    {
        // Respawning replaces the player's man, so it comes before the lookup and the remaining
        // edits reach the new one.
        if (_entry is { player: true, replace_player: >= 1 } && PlayerMan is not null) Session.SpawnMe(true, _entry.replace_player);
        if (ManOf(_entry.player, _entry.event_, _entry.man) is not { } man) return;
        // He gets out before he is seated, so one entry can move him from one car to another.
        if (_entry.out_car) man.OutVehicle(false);
        SitCar(_entry.sit_car, man);
        EditStanding(_entry, man);
        EditPlace(_entry, man);
        EditLoad(_entry, man);
        if (Wanted(_entry.enabled) is { } shown) man.Node.SetActive(shown);
        // Written by every edit of a bot, even one made for another purpose, so an entry has to
        // repeat the value it wants kept.
        man.Node.Get<sc_bot_new>()?.fire_target = _entry.fire_target;
        if (Wanted(_entry.player_boss) is { } follows) SetFollowing(man, follows);
        if (Wanted(_entry.go_to_enemy) is { } hunts) man.Node.Get<sc_band_new>()?.go_to_enemy = hunts;
        if (_entry.camera_target) Rig.target_camera = man.Node;
    }

    void EditStanding(ClassMissionManEdit _entry, sc_man _man)
    {
        Arm(_man, _entry.weapon);
        // fire_pos_false wins if both are set, and with neither the stance stays as it was.
        if (_entry.fire_pos || _entry.fire_pos_false) _man.script_weapon.fight_pos = !_entry.fire_pos_false;
        if (_entry.work >= 1) _man.work = _entry.work;
        SetSides(_man, _entry.band, _entry.team, _entry.band_team);
        // Uses the band just stored, so stars_0 switches the component off and a higher value
        // switches it on.
        if (_entry.band != EnumWantedStars.none) _man.Node.Get<sc_band>()?.ActivateBand(_man.band != 0);
        if (_entry.health >= 1) _man.health = _man.health_max = _entry.health;
        ApplyIcon(_entry.icon, _man.Node, _man.script_icon);
        // The old icon lives until the next frame; one made before then must still become his.
        if (_entry.icon == EnumMMIcon.dellete) _man.script_icon = null;
    }

    void EditPlace(ClassMissionManEdit _entry, sc_man _man)
    {
        // He is moved before he is sent off, so that his way starts from the new place.
        if (_entry.point is { } point) _man.Node.SetPose(point.Position, point.Rotation);
        if (Wanted(_entry.target_walk) is { } walks) SetPace(_man, walks);
        if (_entry.target_point is { } goal) SendTo(_man, goal, _entry.target_navmesh_false);
    }

    static void EditLoad(ClassMissionManEdit _entry, sc_man _man)
    {
        if (_entry.take_object >= 1)
        {
            // TakeObject works on the man alone and gets no kind passed, so the field is set
            // first. Dropping comes last, after the taking.
            _man.take_object = _entry.take_object;
            _man.TakeObject();
        }
        if (_entry.drop_object) _man.DropObject(false);
        if (_entry.drop_object_floor) _man.DropObject(true);
    }

    void SendTo(sc_man _man, Node _goal, bool _straight)
    {
        // A man without a bot brain, such as the player, gets one here and keeps it afterwards.
        var brain = _man.Node.Get<sc_bot_new>() ?? _man.Node.Add(new sc_bot_new { script_game = script_missions.script_game });
        brain.GoToTarget(_goal.Position, ArrivalRadius, !_straight, true);
    }

    /// <summary>
    /// Does nothing without a player. Ending the following clears the boss but leaves the component
    /// in place.
    /// </summary>
    void SetFollowing(sc_man _man, bool _follows)
    {
        if (PlayerMan is not { } boss) return;
        if (_follows) (_man.Node.Get<sc_band_new>() ?? _man.Node.Add<sc_band_new>()).script_boss = boss;
        else _man.Node.Get<sc_band_new>()?.script_boss = null;
    }

    void ApplyAnimal(ClassMissionAnimalCreate _entry)
    {
        // One entry either edits an existing animal or creates a new one, and the settings below
        // then apply to both.
        if ((_entry.edit.activate ? AnimalOf(_entry.edit.event_, _entry.edit.target) : CreateAnimal(_entry)) is not { } animal) return;
        if (_entry.camera_target) Rig.target_camera = animal.Node;
        if (_entry.health >= 1) animal.health = animal.health_max = _entry.health;
        // 0 is a real value here, so a negative number is what leaves the animal's anger
        // unchanged.
        if (_entry.angry >= 0) animal.angry = _entry.angry;
        if (_entry.icon > EnumMMIcon.none) Session.CreateMMIcon(_entry.icon, animal.Node);
        if (_entry.doing != EnumAnimalDoing.none) animal.doing = _entry.doing;
        // If the prey cannot be found, the animal keeps the enemy it had.
        if (_entry.enemy.activate && ManOf(_entry.enemy) is { } prey) animal.enemy = prey;
    }

    sc_animal? CreateAnimal(ClassMissionAnimalCreate _entry)
    {
        // Both the template and the place are needed; without either nothing is added and later
        // indices move down by one.
        if (_entry is not { animal: { } template, point: { } point }) return null;
        current_event.animals.Add(Session.CreateAnimal(template, point));
        return current_event.animals[^1];
    }
}

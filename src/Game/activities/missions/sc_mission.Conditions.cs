/*
 * Decides whether a condition set is met, which Play asks while a mission runs. UpdateNextEvent
 * turns the settings of a set into terms and feeds them to a Terms, which fixes its verdict at the
 * first term that decides. The lists of cars, men, animals and distances are first reduced to a
 * Tally by their Test methods, which look things up by event and index. If the verdict stays open,
 * the set's timer has the last word. The elapsed time is stored in the set itself, so a second
 * call in the same frame would make its timer run twice as fast.
 */
namespace Quayside.Game;

// Whether a condition set is met. Terms combine with AND or OR, and so do the tests inside each list.
public sealed partial class sc_mission
{
    /// <summary>
    /// A vehicle faster than this counts as moving, which fails a distance test whose "from" end is
    /// one of the speed_less types.
    /// </summary>
    const float StandingSpeed = 0.5f;

    /// <param name="_event">The set; its timer counts on with every call.</param>
    /// <param name="_camera">The set belongs to the camera track, so its "other track" is the events'.</param>
    /// <param name="_mission_field">It is a failure set, which may turn the camera to the man who died.</param>
    public bool UpdateNextEvent(ClassMissionNextEvent _event, bool _camera, bool _mission_field)
    {
        // An inactive set is unmet, and its timer stands still.
        if (!_event.activate) return false;
        // This clock runs even while the terms fail: an AND set with timer 10 whose last term
        // comes true after 12 seconds is met at once. With after_timer the clock waits for the
        // terms, further down.
        if (!_event.after_timer) _event.time += Time.Delta;

        Terms terms = new(_event.all_condition);
        var man = PlayerMan;
        // Without a player the left side is null, which equals no number, so the term is added as
        // failed and sinks an AND set.
        if (_event.take_object >= 1) terms.Add(man?.take_object == _event.take_object);
        if (_event.replace_player >= 1) terms.Add(man?.replace_index == _event.replace_player);
        if (_event.current_weapon > 0) terms.Add(man?.script_weapon.current_weapon.index == _event.current_weapon);
        // While the dialog is inactive no term is added, so the setting cannot hold back an AND
        // set.
        if (_event.dialog_next_event && current_event.dialog.activate) terms.Add(current_event.dialog.answer);
        // Index 0 means "not asked", so a set cannot wait for the first step of the other track.
        if (_event.current_event > 0) terms.Add(_event.current_event == (_camera ? current_event_index : current_camera_event_index));
        // The lists are skipped once a verdict stands, which matters for TestMen because it may
        // also move the camera. A list in which no test was counted adds a failed term, so an AND
        // set is unmet when the cars it asks about are gone.
        if (terms.IsOpen && _event.car.Length > 0) terms.Add(TestCars(_event), _event.car_all_condition);
        if (terms.IsOpen && _event.man.Length > 0) terms.Add(TestMen(_event, _mission_field), _event.man_all_condition);
        if (terms.IsOpen && _event.animal.Length > 0) terms.Add(TestAnimals(_event), _event.animal_all_condition);
        if (terms.IsOpen && _event.distance.Length > 0) terms.Add(TestDistances(_event), _event.distance_all_condition);
        if (terms.Verdict is { } verdict) return verdict;

        // Reached with AnyHeld true by AND sets alone, since a term that holds in an OR set has
        // already returned. The clock pauses while a term fails and is not set back.
        if (_event.after_timer && terms.AnyHeld) _event.time += Time.Delta;
        // An OR set with timer 30 is met by one of its terms or else after 30 seconds. With
        // neither timer nor terms a set stays unmet.
        return _event.timer > 0 ? _event.time > _event.timer : terms.AnyHeld;
    }

    /// <summary>
    /// A vehicle without baggage places counts as full, since no place contradicts it.
    /// </summary>
    static bool IsFull(sc_vehicle _car, int _kind)
    {
        foreach (var place in _car.baggage_place)
        {
            if (place.object_index != _kind) return false;
        }
        return true;
    }

    /// <summary>
    /// One entry can add several tests, and a threshold of 0 leaves its test out. With
    /// speed_greater 20 and speed_less 50, a car at 60 gives one test held and one failed, which is
    /// enough unless car_all_condition is set.
    /// </summary>
    Tally TestCars(ClassMissionNextEvent _event)
    {
        Tally tests = default;
        foreach (var entry in _event.car)
        {
            if (!entry.activate || CarOf(entry.player_car, entry.event_, entry.car) is not { } car) continue;
            if (entry.speed_greater != 0) tests.Add(car.net_speed > entry.speed_greater);
            if (entry.speed_less != 0) tests.Add(car.net_speed < entry.speed_less);
            if (entry.health != 0) tests.Add(car.health_procent <= entry.health);
            if (entry.death) tests.Add(car.health < 1);
            if (entry.baggage_object >= 1) tests.Add(IsFull(car, entry.baggage_object));
        }
        return tests;
    }

    Tally TestMen(ClassMissionNextEvent _event, bool _failure)
    {
        Tally tests = default;
        // True where one death is enough to meet the failure set. Otherwise the camera could turn
        // to a dead man while the mission goes on.
        var one_death_fails = _failure && !_event.all_condition && !_event.man_all_condition;
        foreach (var entry in _event.man)
        {
            if (!entry.activate || ManOf(entry.player, entry.event_, entry.man) is not { } man) continue;
            if (entry.death) tests.Add(man.death);
            if (entry.death && man.death && entry.camera_target && one_death_fails) Follow(man, 0);
            if (entry.have_car.activate && SitsAsAsked(man, entry.have_car) is { } sits) tests.Add(sits);
            if (entry.take_object >= 1) tests.Add(man.take_object == entry.take_object);
        }
        return tests;
    }

    /// <returns>Null when the vehicle in question is missing.</returns>
    bool? SitsAsAsked(sc_man _man, ClassMissionHaveCar _test)
    {
        // have_not_car overrules the rest. Without have_car_event an existing vehicle of whatever
        // kind will do, and with it the man must sit in the one named.
        if (_test.have_not_car) return !Exists(_man.script_vehicle);
        if (!_test.have_car_event.activate) return Exists(_man.script_vehicle);
        return CarOf(_test.player_car, _test.have_car_event.event_, _test.have_car_event.target) is { } car ? _man.script_vehicle == car : null;
    }

    Tally TestAnimals(ClassMissionNextEvent _event)
    {
        Tally tests = default;
        foreach (var entry in _event.animal)
        {
            if (entry is { activate: true, death: true } && AnimalOf(entry.event_, entry.animal) is { } animal) tests.Add(animal.death);
        }
        return tests;
    }

    Tally TestDistances(ClassMissionNextEvent _event)
    {
        Tally tests = default;
        foreach (var entry in _event.distance)
        {
            // A missing end counts as a failed test here, because IsAtDistance answers false for
            // it.
            if (entry.activate) tests.Add(IsAtDistance(entry));
        }
        return tests;
    }

    bool IsAtDistance(ClassMissionDistance _test)
    {
        // to_point takes precedence over "to". The demands on speed or on being on foot are
        // checked for "from" alone.
        if (EndOf(_test.from) is not { } from || (_test.to_point ?? EndOf(_test.to)) is not { } to || IsBlocked(_test.from)) return false;
        var distance = from.DistanceTo(to);
        // Both comparisons are strict, so a test for 10 fails at exactly 10 either way.
        return _test.greather ? distance > _test.distance : distance < _test.distance;
    }

    /// <summary>
    /// Types not named here fall through to the camera rig. The zeros passed for the player's car
    /// are ignored by CarOf.
    /// </summary>
    Node? EndOf(ClassMissionTargetType _end) => _end.type switch
    {
        EnumTargetType.man or EnumTargetType.man_speed_less => ManOf(false, _end.event_, _end.target)?.Node,
        EnumTargetType.car or EnumTargetType.car_speed_less => CarOf(false, _end.event_, _end.target)?.Node,
        EnumTargetType.player or EnumTargetType.player_not_car => PlayerMan?.Node,
        EnumTargetType.player_car or EnumTargetType.player_car_speed_less => CarOf(true, 0, 0)?.Node,
        EnumTargetType.obj => ObjectOf(_end.event_, _end.target),
        _ => Rig.Node,
    };

    /// <summary>
    /// Comparing null with a number gives false, so a man on foot or a missing vehicle does not
    /// block the test.
    /// </summary>
    bool IsBlocked(ClassMissionTargetType _end) => _end.type switch
    {
        EnumTargetType.man_speed_less => ManOf(false, _end.event_, _end.target)?.script_vehicle?.net_speed > StandingSpeed,
        EnumTargetType.car_speed_less => CarOf(false, _end.event_, _end.target)?.net_speed > StandingSpeed,
        EnumTargetType.player_car_speed_less => CarOf(true, 0, 0)?.net_speed > StandingSpeed,
        EnumTargetType.player_not_car => Exists(PlayerMan?.script_vehicle),
        _ => false,
    };

    /// <summary>How the tests of one list came out. Tests on missing things are not counted.</summary>
    struct Tally
    {
        /// <summary>
        /// Both flags are true after mixed results, and both are false when no test was counted.
        /// </summary>
        public bool AnyHeld { get; private set; }
        public bool AnyFailed { get; private set; }

        public void Add(bool _holds)
        {
            AnyHeld |= _holds;
            AnyFailed |= !_holds;
        }
    }

    /// <summary>The terms of a set, in order: the first that fails an AND or meets an OR gives the verdict.</summary>
    struct Terms(bool _all)
    {
        public bool? Verdict { get; private set; }
        public bool AnyHeld { get; private set; }
        public readonly bool IsOpen => Verdict is null;

        public void Add(bool _holds)
        {
            AnyHeld |= _holds;
            // In an AND set a false term differs from _all and makes the verdict false; in an OR
            // set a true term makes it true. The ??= keeps the first verdict against later terms.
            if (_holds != _all) Verdict ??= _holds;
        }

        // A list that needs all its tests rejects the whole set, even one that is an OR.
        public void Add(Tally _list, bool _needs_all)
        {
            // Two men of whom one is dead, with man_all_condition set, make an OR set false,
            // unless an earlier term has already made it true.
            if (_needs_all && _list.AnyFailed) Verdict ??= false;
            else Add(_list.AnyHeld);
        }
    }
}

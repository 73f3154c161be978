/*
 * Applies the current event and later removes what it made. ActivateEvent sets the scene first,
 * then creates things, then edits them, and the creators store their results in the lists of
 * current_event. Conditions and edits find these things again by an event number and an index,
 * through ManOf, CarOf, AnimalOf and ObjectOf, which answer null for what is missing or destroyed.
 * ClearEvent destroys the listed things and empties the lists, so their indices start again from
 * 0.
 */
namespace Quayside.Game;

// Applying an event, finding what events have created, and clearing it away again.
public sealed partial class sc_mission
{
    const int GiftHealth = 3000, GiftGas = 500;

    public void ActivateEvent()
    {
        if (events.Length == 0) return;
        // Must come first: the creators add to current_event, and a negative event number in an
        // entry refers to it.
        var step = current_event = events[current_event_index];
        if (current_event_index == start_camera_event) ActivateCameraEvent(null);
        // The set keeps its time between runs, so after a restart the event would otherwise begin
        // with its timer partly or wholly run down.
        step.next_event.time = 0;
        // Comes before anything is created, because clear_event and clear_events would also
        // destroy the new things.
        SetScene(step);
        RunFunctions(step.functions);
        // Cars come before men, who may be seated in them at once, and edits follow creation so
        // that they can name things made in this same event. Inactive entries take no place in the
        // lists: if the second of three cars is inactive, the third gets index 1.
        foreach (var entry in step.car.Where(_entry => _entry.activate)) CreateCar(entry);
        foreach (var entry in step.man.Where(_entry => _entry.activate)) CreateMan(entry);
        foreach (var entry in step.animal.Where(_entry => _entry.activate)) ApplyAnimal(entry);
        foreach (var entry in step.edit_man.Where(_entry => _entry.activate)) EditMan(entry);
        foreach (var entry in step.edit_car.Where(_entry => _entry.activate)) EditCar(entry);
        foreach (var entry in step.obj.Where(_entry => _entry.activate)) ApplyObject(entry);
        step.interior?.Node.SetActive(true);
        if (step.dialog is { activate: true, massage.Length: > 0 }) OpenDialog(step.dialog);
        // 0 leaves the camera track where it is, so an event cannot jump to the first step.
        if (step.camera > 0) NextCameraEvent(step.camera);
    }

    public void ClearEvents(bool _restart)
    {
        foreach (var step in events) ClearEvent(step, _restart);
    }

    /// <summary>
    /// A car that RemoveCar leaves standing still drops out of the list, and later events can no
    /// longer address it.
    /// </summary>
    public void ClearEvent(ClassMissionEvent _event, bool _restart)
    {
        foreach (var man in _event.mans.Where(Exists)) man.DestroyMan();
        foreach (var car in _event.cars.Where(Exists)) RemoveCar(car, _restart);
        foreach (var thing in _event.objects.Where(Exists)) RemoveObject(thing);
        foreach (var animal in _event.animals.Where(Exists)) animal.DestroyAnimal();
        if (_event.interior is { } interior) CloseInterior(interior);
        _event.mans.Clear();
        _event.cars.Clear();
        _event.objects.Clear();
        _event.animals.Clear();
    }

    /// <summary>The value that a three-state switch asks for, if any.</summary>
    static bool? Wanted(EnumTrueFalse _switch) => _switch == EnumTrueFalse.none ? null : _switch == EnumTrueFalse.is_true;

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison rejects both ends of
    /// the range. A null list compares as false.
    /// </summary>
    static T? Living<T>(List<T>? _list, int _index) where T : Component =>
        (uint)_index < _list?.Count && Exists(_list[_index]) ? _list[_index] : null;

    /// <summary>
    /// With 4 events, -1 gives the current one, 3 the last and 4 null.
    /// </summary>
    ClassMissionEvent? EventOf(int _event) => _event < 0 ? current_event : _event < events.Length ? events[_event] : null;

    sc_man? ManOf(bool _player, int _event, int _index) => _player ? PlayerMan : Living(EventOf(_event)?.mans, _index);

    sc_man? ManOf(ClassMissionTarget _target) => ManOf(_target.player, _target.event_, _target.target);

    /// <summary>
    /// For the player's car the event and index are ignored.
    /// </summary>
    sc_vehicle? CarOf(bool _player, int _event, int _index)
    {
        if (!_player) return Living(EventOf(_event)?.cars, _index);
        return PlayerMan?.current_car is { } car && Exists(car) ? car : null;
    }

    sc_animal? AnimalOf(int _event, int _index) => Living(EventOf(_event)?.animals, _index);

    /// <summary>
    /// The same range and existence check as in Living, for nodes.
    /// </summary>
    Node? ObjectOf(int _event, int _index) =>
        EventOf(_event)?.objects is { } objects && (uint)_index < objects.Count && Exists(objects[_index]) ? objects[_index] : null;

    void SetScene(ClassMissionEvent _event)
    {
        if (Wanted(_event.traffic) is { } traffic) script_missions.script_traffic.create = traffic;
        // Clears what an earlier run of this same event has left behind.
        if (_event.clear_event) ClearEvent(_event, false);
        if (_event.clear_events) ClearEvents(false);
        if (_event.close_dialog) Windows.CloseDialog();
        SetInput(_event.input);
        if (_event.input == EnumTrueFalse.is_true) Rig.SetManCam(false, current_camera_event.input_type);
        ShowSeatButton(_event.inputs);
        ShowHelp(_event.text_help);
        if (_event.sound is not null) script_missions.audio_source.Play(_event.sound);
    }

    /// <summary>
    /// A line below 1 closes the helper, so an event without help text also removes the text of the
    /// event before.
    /// </summary>
    void ShowHelp(int _line)
    {
        var texts = script_missions.script_language;
        if (_line >= 1) script_missions.text_help.Text = texts.Text(texts.mission, _line);
        Windows.OpenHelper(_line >= 1 ? EnumHelper.mission_text_helper : EnumHelper.helper_none);
    }

    void RunFunctions(ClassEventFunctions _functions)
    {
        if (_functions.restore_prison) Session.prison?.Restore();
        // The vehicle goes into the save list and is not spawned here. MissionComplete calls Save
        // after its last event has run, so a vehicle given there is already in the list.
        if (_functions.buy_car > 0)
            Session.save_vehicle.Add(new() { index = _functions.buy_car, color = _functions.buy_car_color, health = GiftHealth, gas = GiftGas });
    }

    void OpenDialog(ClassPhoneCall _dialog)
    {
        // After a restart the dialog must wait for the player again.
        if (_dialog != call) _dialog.answer = false;
        // The mission's own call keeps its answer up to here; StartMission resets it once the
        // first event has been applied.
        Windows.dialog = _dialog;
        Windows.OpenWindow(EnumWindowIndex.dialog_window);
    }

    void CloseInterior(sc_interior _interior)
    {
        // The room's floor goes with it.
        if (PlayerMan is { } man && man.script_home == _interior)
        {
            // The player is put at point_0 before the room is switched off, as he would otherwise
            // be left without ground.
            man.Node.SetPose(_interior.point_0.Position, _interior.point_0.Rotation);
            man.script_home = null;
        }
        _interior.ActivateInterior(false);
        _interior.Node.SetActive(false);
    }

    /// <summary>For men and vehicles, whose records mean "no icon" by the default 0.</summary>
    void ApplyIcon(EnumMMIcon _icon, Node _thing, sc_mp_icon? _present)
    {
        // The order of the enum matters: values above player create an icon, so dellete has to lie
        // at or below it to reach the second branch. Other low values leave the present icon
        // alone.
        if (_icon > EnumMMIcon.player) Session.CreateMMIcon(_icon, _thing);
        else if (_icon == EnumMMIcon.dellete) _present?.target = null;
    }
}

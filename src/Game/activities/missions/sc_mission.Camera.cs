/*
 * Applies one step of a mission's camera track to the controls, the overlays, the time scale and
 * the camera rig. ActivateCameraEvent makes the step current and hands it to the helpers in a
 * fixed order, where later ones may override what earlier ones set. The camera's place comes from
 * point, else from points, else from a man or car of the mission. What it looks at is settled
 * separately, through Rig.target_camera.
 */
namespace Quayside.Game;

// Applying a step of the camera track.
public sealed partial class sc_mission
{
    const float StanceSeconds = 3;

    /// <summary>Applies the given step, or with null the one that the track stands at.</summary>
    public void ActivateCameraEvent(ClassMissionCameraEvent? _event)
    {
        // A mission without a camera track ignores even a step that is passed in.
        if (camera_event.Length == 0) return;
        // A step passed in becomes current without moving the track's index. This happens before
        // the activate test, so an inactive step also becomes current and has its timer restarted.
        var step = current_camera_event = _event ?? camera_event[current_camera_event_index];
        // The seconds are kept in the record itself and would otherwise carry over when a step is
        // applied again.
        step.next_event.time = 0;
        if (!step.activate) return;
        SetControls(step);
        ShowOverlays(step);
        // 0 leaves the scale alone, 0.3 slows time to 0.3, and 2 is cut to 1.
        if (step.time_speed != 0) Time.Scale = Maths.Clamp01(step.time_speed);
        SetUpShot(step);
        if (step.point is null && step.points.Length == 0) MountOnActors(step);
        // Comes last, so a man who is found wins over the step's target_point; if he is not found,
        // the earlier target stays.
        if (step.man_target.activate && ManOf(step.man_target) is { } subject) Rig.target_camera = subject.Node;
    }

    sc_man? ManOf(ClassMissionCameraTarget _target) => ManOf(_target.player, _target.event_, _target.target);

    void SetControls(ClassMissionCameraEvent _step)
    {
        Controller.controll = _step.controll;
        if (!_step.controll) Controller.ResetManParams();
        ShowSeatButton(_step.inputs);
        SetInput(_step.input);
        // Follows SetInput, so the chosen camera is set after the return to play.
        if (_step is { input: EnumTrueFalse.is_true, input_type: not 0 }) Rig.SetManCam(false, _step.input_type);
        if (Wanted(_step.zoom) is { } zoom) Controller.but_zoom.pressing = zoom;
    }

    void SetInput(EnumTrueFalse _input)
    {
        if (_input == EnumTrueFalse.is_true) ReturnToPlay();
        if (_input != EnumTrueFalse.is_false) return;
        Controller.FightPos(false, StanceSeconds);
        // An open dialog stays, since the empty screen would take its place.
        if (Windows.window_index != EnumWindowIndex.dialog_window) Windows.OpenWindow(EnumWindowIndex.empty_screen);
    }

    void ShowSeatButton(ClassMissionInput _inputs)
    {
        if (_inputs.activate) script_missions.input_sitcar.SetEnabled(_inputs.sit_car);
    }

    void ShowOverlays(ClassMissionCameraEvent _step)
    {
        // Exactly the slot numbered like the enum value is on: camera_rec, which is 1, enables
        // slot 1 and disables the rest. Empty slots are skipped.
        for (var i = 0; i < script_missions.gui.Length; i++) script_missions.gui[i]?.Enabled = i == (int)_step.gui;
        script_missions.but_back.Enabled = _step.button_back;
    }

    void SetUpShot(ClassMissionCameraEvent _step)
    {
        // Clearing comes first, so a step that has both the flag and a target_point ends up with
        // the new target.
        if (_step.camera_target_false) Rig.target_camera = null;
        if (_step.target_point is not null) Rig.target_camera = _step.target_point;
        if (_step.camera_distance) Rig.SetCameraDistance(true, 0);
        if (_step.point is not null) Mount(_step.point, _step);
        else if (_step.points.Length > 0) Rig.SetTargetTransform(null, _step.type, _step.rotation, _step.start_rotation, _step.points);
        // Only ever switches the effect on; a step without the flag leaves it as it is.
        if (_step.gray_effect) Rig.GrayEffect(true);
        Rig.target_speed = _step.camera_speed;
        if (_step.camera_zoom > 0) Rig.main_camera.FieldOfView = _step.camera_zoom;
    }

    void MountOnActors(ClassMissionCameraEvent _step)
    {
        if (_step.man.activate && ManOf(_step.man) is { } man)
        {
            if (_step.man.target_transform) Mount(man.Node, _step);
            else Follow(man, _step.man.type);
        }
        // Applied after the man, so when both are active and found, the car is the last to set the
        // camera's place.
        if (_step.car.activate && CarOf(_step.car.player, _step.car.event_, _step.car.target) is { } car) Mount(car.Node, _step);
    }

    void Mount(Node _target, ClassMissionCameraEvent _step) =>
        Rig.SetTargetTransform(_target, _step.type, _step.rotation, _step.start_rotation, null);

    void Follow(sc_man _man, int _camera)
    {
        Rig.SetTarget(_man);
        // The same number selects among the vehicle's cameras or the man's, depending on where he
        // is when the step is applied.
        if (Exists(_man.script_vehicle)) Rig.SetVehicleCam(false, _camera);
        else Rig.SetManCam(false, _camera);
    }
}

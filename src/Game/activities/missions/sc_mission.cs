/*
 * Runs a mission through its states: offered, playing, failed or completed. Update calls Offer
 * until StartMission is reached, and from then on Play, which tests the condition sets every frame
 * and moves the camera track and the event track forward. NextEvent and NextCameraEvent advance an
 * index and apply the step found there. After a failure Update does nothing until StartMission is
 * called again, which clears the old things and begins at index 0. The tracks are independent, but
 * an event can move the camera, and a condition can ask for the other track's index.
 */
namespace Quayside.Game;

/// <summary>
/// One story mission. It offers itself by a call, a start point or a timer, and then plays two tracks side by side:
/// events, which create and steer things, and camera steps.
/// </summary>
public sealed partial class sc_mission : Behaviour
{
    const float SecondsBetweenCalls = 90;
    const float SecondsToStart = 5;

    /// <summary>
    /// Has to be set before the first Update, since the shortcuts to session, windows, player and
    /// camera go through it.
    /// </summary>
    public sc_missions script_missions = null!;
    public int money;

    /// <summary>The event at which the camera track's current step is applied again.</summary>
    public int start_camera_event;

    /// <summary>The character kind of a player who has to be spawned for the start; 0 is his own.</summary>
    public int start_player;
    /// <summary>
    /// If several ways of starting are set, Offer takes the call first, then the start point, then
    /// the timer.
    /// </summary>
    public bool start_mission, start_call;
    public ClassPhoneCall call = new();
    public ClassMissionStartPoint icon = new();
    public ClassMissionEvent[] events = [];
    public ClassMissionCameraEvent[] camera_event = [];
    public ClassMissionFaled mission_faled_event = new();

    /// <summary>Applied at a restart, when the camera track does not begin with the first event.</summary>
    public ClassMissionCameraEvent camera_start_event = new();

    /// <summary>
    /// Neither is set while the mission is on offer, and the first alone while it plays. Both are
    /// set after a failure, which keeps Offer from running.
    /// </summary>
    public bool mission_activate, mission_faled;
    public ClassMissionEvent current_event = new();
    public ClassMissionCameraEvent current_camera_event = new();
    public int current_event_index, current_camera_event_index;
    public sc_mp_icon? start_icon;
    /// <summary>
    /// The first call comes after 20 seconds, later ones at the interval of SecondsBetweenCalls.
    /// </summary>
    public float call_timer = 20;
    public float start_mission_timer = SecondsToStart;

    sc_net_work Session => script_missions.script_network;
    sc_windows Windows => script_missions.script_windows;
    sc_player Controller => script_missions.script_player;
    sc_camera_new Rig => script_missions.script_camera;
    /// <summary>
    /// Null once the man is destroyed; a dead man who still exists is returned.
    /// </summary>
    sc_man? PlayerMan => Exists(Session.script_man) ? Session.script_man : null;
    bool ShowsFailureCamera => current_camera_event == mission_faled_event.mission_faled_camera;

    public void StartMission()
    {
        mission_faled = false;
        mission_activate = true;
        Session.script_bands?.Node.SetActive(false);
        // The pattern matches a missing player as well as a dead one.
        if (PlayerMan is not { death: false }) Session.SpawnMe(false, start_player);
        // With true even cars marked as not to be destroyed are removed, so a restart does not
        // leave a second copy.
        ClearEvents(true);
        ActivateMinimaps(false);
        ResetFailureTimers();
        // Both indices must be 0 before the camera and the first event are applied, because those
        // read them.
        current_event_index = current_camera_event_index = 0;
        StartCamera();
        ActivateEvent();
        ShowResult(_complete: false, _failed: false);
        // A call's yes is used up here; left standing, it would start the mission again the next
        // time it is on offer.
        Windows.call.answer = false;
        // An icon without a target removes itself, and OfferAt makes a new one when it is needed.
        start_icon?.target = null;
    }

    public void MissionComplete()
    {
        mission_faled = mission_activate = false;
        Session.script_bands?.Node.SetActive(true);
        ShowResult(_complete: true, _failed: false);
        // Comes before the reward event, so that a dialog opened there is not replaced by the play
        // screen.
        ReturnToPlay();
        Controller.controll = Controller.controll_local = true;
        // An event after the completing one is the reward.
        NextEvent();
        // The things of the reward event go as well. A car given as a reward stays if its entry
        // has dont_destroy set.
        ClearEvents(false);
        ActivateMinimaps(true);
        script_missions.ActivateMission(true);
        Session.Save();
        if (money > 0) Session.AddMoney(money);
        Conclude(_complete: true);
    }

    public void MissionFaled()
    {
        // mission_activate stays true and nothing is cleared, so the scene remains as it was until
        // a restart.
        mission_faled = true;
        Session.script_bands?.Node.SetActive(true);
        ActivateCameraEvent(mission_faled_event.mission_faled_camera);
        ShowResult(_complete: false, _failed: true);
        Conclude(_complete: false);
    }

    public void NextEvent()
    {
        // At the last event this does nothing, so completing a mission without a reward event is
        // harmless.
        if (current_event_index >= events.Length - 1) return;
        current_event_index++;
        ActivateEvent();
    }

    /// <summary>Advances the camera track by one step, or jumps to a step greater than 0.</summary>
    public void NextCameraEvent(int _camera)
    {
        // On the last step even a jump is ignored. With 4 steps, 0 leads from step 1 to 2, and 3
        // jumps to the last.
        if (current_camera_event_index >= camera_event.Length - 1) return;
        current_camera_event_index = _camera > 0 ? _camera : current_camera_event_index + 1;
        ActivateCameraEvent(null);
    }

    public void InvokeNextCamEvent() => NextCameraEvent(0);

    /// <summary>The city's work places and their markers rest while a mission runs.</summary>
    public void ActivateMinimaps(bool _activate)
    {
        var game = script_missions.script_game;
        foreach (var factory in game.factory) factory.Enabled = _activate;
        foreach (var marker in game.minimap_icon) marker.SetActive(_activate);
        foreach (var place in game.factory_transform) place.SetActive(_activate);
    }

    protected override void Update()
    {
        if (!mission_activate) Offer();
        else if (!mission_faled) Play();
    }

    void Offer()
    {
        // Offers are made when the player exists and his team_band is 0; otherwise the timers
        // stand still too.
        if (PlayerMan is not { team_band: 0 } man) return;
        if (start_call) OfferByPhone(man);
        else if (icon is { activate: true, point: { } point }) OfferAt(point, man);
        else if (start_mission) CountDown();
    }

    void OfferByPhone(sc_man _man)
    {
        call_timer -= Time.Delta;
        if (call_timer <= 0)
        {
            // Set back even if the call cannot be placed, so a busy phone or a working player puts
            // it off by a full interval.
            call_timer = SecondsBetweenCalls;
            if (!Windows.call.activate && _man.work == 0)
            {
                call.activate = true;
                Windows.call = call;
            }
        }
        if (Windows.call.answer) StartMission();
    }

    void OfferAt(Node _point, sc_man _man)
    {
        if (!Exists(start_icon)) start_icon = Session.CreateMMIcon(icon.icon, _point);
        // The distance must be below the limit, and unless sit_car is set the player has to be on
        // foot.
        if (_point.DistanceTo(_man.Node) < icon.distance && (icon.sit_car || !Exists(_man.script_vehicle))) StartMission();
    }

    void CountDown()
    {
        start_mission_timer -= Time.Delta;
        if (start_mission_timer > 0) return;
        // Wound up again for the next time the mission is on offer.
        start_mission_timer = SecondsToStart;
        StartMission();
    }

    void Play()
    {
        if (Settings.Developer && Input.Released(Key.Y))
        {
            MissionComplete();
            return;
        }
        // The camera goes first, so event conditions that ask for its index see a step taken in
        // this same frame. The set is tested before the skip button, which keeps its timer
        // running.
        if (UpdateNextEvent(current_camera_event.next_event, true, false) || IsSceneSkipped()) NextCameraEvent(0);

        var goal = current_event.next_event;
        // The next_event flag counts as met whatever the terms say. It is read second, so that the
        // timer of the set still advances.
        var met = UpdateNextEvent(goal, false, false) || goal.next_event;
        if (met && goal.mission_complete)
        {
            // Returning here keeps a failure in the same frame from undoing the completion.
            MissionComplete();
            return;
        }
        // The developer key passes over an ordinary event but not one that completes the mission.
        if (!goal.mission_complete && (met || (Settings.Developer && Input.Released(Key.U)))) NextEvent();

        // Tested after a possible NextEvent, so the second set belongs to the event now current.
        // If the set for the whole mission holds, the second is not tested.
        if (UpdateNextEvent(mission_faled_event.mission_faled_event, false, true)
            || UpdateNextEvent(current_event.mission_faled_event, false, true)) MissionFaled();
        UpdateEvent(current_event);
    }

    bool IsSceneSkipped() => current_camera_event.button_back && script_missions.but_back is { Enabled: true, down_pressed: true };

    void StartCamera()
    {
        // A restart after a failure returns to the general start camera, unless the first step
        // brings its own. There must be a first step in that case.
        if (ShowsFailureCamera && !camera_event[0].activate) ActivateCameraEvent(script_missions.start_camera);
        if (start_camera_event == 0) ActivateCameraEvent(null);
        else if (ShowsFailureCamera) ActivateCameraEvent(camera_start_event);
    }

    /// <summary>
    /// ActivateEvent restarts the timer for going on but not the one for failing, so a failure
    /// timer counts on if its event is applied twice in one run.
    /// </summary>
    void ResetFailureTimers()
    {
        mission_faled_event.mission_faled_event.time = 0;
        foreach (var step in events) step.mission_faled_event.time = 0;
    }

    void ReturnToPlay()
    {
        Windows.OpenWindow(EnumWindowIndex.play_screen);
        if (PlayerMan is { } man) Controller.SetPlayer(man);
    }

    void ShowResult(bool _complete, bool _failed)
    {
        script_missions.lab_mission_complete.Enabled = _complete;
        script_missions.lab_mission_failed.Enabled = script_missions.but_restart.Enabled = _failed;
    }

    void Conclude(bool _complete)
    {
        Windows.OpenHelper(EnumHelper.helper_none);
        // OfferByPhone requires work to be 0, so calls could not come through again without this.
        PlayerMan?.work = 0;
        script_missions.PlaySound(_complete);
    }
}

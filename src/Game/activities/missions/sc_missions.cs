/*
 * Keeps one mission child active, the one whose number is current, and runs the restart button and
 * completion label that missions share. OnCreate picks the number and calls ActivateMission, which
 * sets current_mission; FirstFrame relies on that to start the mission by itself or hand over its
 * phone call. ActivateMission(true) moves the story on, and Update serves the buttons and times
 * out the label.
 */
namespace Quayside.Game;

/// <summary>The story: switches on the mission whose turn it is, and owns the screen elements that all missions share.</summary>
public sealed class sc_missions : Behaviour
{
    /// <summary>The number of the next mission to play; one value for the whole installation.</summary>
    public const string ProgressKey = "mission";

    const int BackText = 17, RestartText = 99;
    const float CompleteLabelSeconds = 3;
    const float OpeningDelay = 1;

    public sc_camera_new script_camera = null!;
    public sc_player script_player = null!;
    public sc_windows script_windows = null!;
    public sc_traffic script_traffic = null!;
    public sc_net_work script_network = null!;
    public sc_game script_game = null!;
    public sc_language script_language = null!;
    public SoundSource audio_source = null!;
    public SoundClip sound_mc = null!, sound_mf = null!;

    /// <summary>Hands the camera back to play when a mission is restarted.</summary>
    public ClassMissionCameraEvent start_camera = new();

    /// <summary>Overlays of the camera scenes, by <see cref="EnumMissionGUI"/>.</summary>
    public gui_label?[] gui = [];
    public gui_button2 but_restart = null!, but_back = null!;
    public gui_convas_button input_sitcar = null!;
    public gui_label lab_mission_complete = null!, lab_mission_failed = null!;
    public UiText text_help = null!;
    public bool activate = true;

    /// <summary>Starts at <see cref="test_mission"/>, whatever is stored.</summary>
    public bool test;
    public int test_mission;

    public sc_mission? current_mission;
    public int current_mission_index;
    public float mc_timer;

    public void ActivateMission(bool _next)
    {
        // The new number is stored before the children are switched: from 2, 3 is saved and
        // mission_3 becomes active.
        if (_next) Store.SetInt(ProgressKey, ++current_mission_index);
        for (var number = 0; number < Node.Children.Length; number++)
        {
            if (Node.Find($"mission_{number}") is not { } child) continue;
            child.SetActive(number == current_mission_index);
            // Without a child of this number, current_mission keeps its earlier value, which is
            // null on the first call.
            if (number == current_mission_index) current_mission = child.Require<sc_mission>();
        }
        current_mission?.current_event_index = 0;
    }

    public void PlaySound(bool _complete) => audio_source.Play(_complete ? sound_mc : sound_mf);

    protected override void OnCreate()
    {
        current_mission_index = test ? test_mission : Store.GetInt(ProgressKey);
        ActivateMission(false);
    }

    protected override void FirstFrame()
    {
        if (current_mission is not { } mission) return;
        if (mission.start_mission)
        {
            script_camera.GrayEffect(true);
            mission.Schedule(mission.StartMission, OpeningDelay);
        }
        else if (mission.start_call && !script_windows.call.activate && script_network.my_player_info is { team_band: 0 })
        {
            // Handed over only if no other call is active and the player's info is there with
            // team_band 0.
            script_windows.call = mission.call;
        }
    }

    protected override void Update()
    {
        if (but_restart.down_pressed)
        {
            // Cleared here so that one press starts the mission only once.
            but_restart.down_pressed = false;
            current_mission?.StartMission();
        }
        // Set each frame, so that a change of language shows without a restart.
        but_back.text = script_language.Text(BackText);
        but_restart.text = script_language.Text(RestartText);
        if (lab_mission_complete.Enabled) TimeCompleteLabel();
    }

    void TimeCompleteLabel()
    {
        mc_timer += Time.Delta;
        if (mc_timer <= CompleteLabelSeconds) return;
        // Back to 0 so that the next showing also gets its full three seconds.
        mc_timer = 0;
        lab_mission_complete.Enabled = false;
    }
}

/*
 * Plays the station stored in the player's vehicle, picking up its programme at the point a shared
 * clock has reached. Each frame Update finds the vehicle, follows its station, refreshes the
 * panel, reads the buttons and then moves the clock. Buttons don't start a new station themselves:
 * they write it to the vehicle, and FollowStation notices the difference from fm on the next
 * frame. LoadRadioSet must run first, because the track lengths and the clock's range come from
 * it.
 */
namespace Quayside.Game;

/// <summary>How long a station's tracks are, in seconds.</summary>
public sealed class ClassRadioSet
{
    public float all_time;
    public float[] time = [];
}

/// <summary>The radio of the player's vehicle. Its stations go on broadcasting while nobody listens.</summary>
public sealed class sc_radio : Behaviour
{
    public sc_player script_player = null!;
    public sc_game script_game = null!;
    public SoundSource audio_source = null!;

    /// <summary>Other music, which gives way while the radio is on.</summary>
    public SoundSource? background;

    /// <summary>The noises between stations.</summary>
    public SoundClip[] sound_effect = [];

    /// <summary>The tracks of each station.</summary>
    public ClassAudioClip[] music = [];

    public string[] FM_name = [];
    public ClassRadioSet[] radio_set = [];

    public Node gui = null!, button_radio = null!;
    public UiText text_fm = null!;
    public gui_label lab_fm = null!;
    public gui_slider volume_slider = null!;
    public gui_button2 but_close = null!, but_fm_next = null!, but_fm_prew = null!, but_off = null!;

    /// <summary>One for each station.</summary>
    public gui_button2[] button = [];

    /// <summary>The broadcast clock, in seconds.</summary>
    public float timer;

    sc_vehicle? script_vehicle;
    /// <summary>
    /// The longest station's total length, at which the clock starts again from zero.
    /// </summary>
    float max_timer;
    /// <summary>
    /// play stays set while the radio is switched off by its button, and clears when the player
    /// leaves the vehicle; effect marks that the current sound is a noise between stations.
    /// </summary>
    bool play, effect;
    int fm, clip;

    public void GuiActivate(bool _activate) => gui.SetActive(_activate);

    public void NextFM() => Turn(1);

    public void PrevFM() => Turn(-1);

    public void SetFM(int _fm)
    {
        if (script_vehicle is null) return;
        script_vehicle.radio = _fm;
        script_vehicle.SetRadio(_fm);
    }

    protected override void FirstFrame() => LoadRadioSet();

    protected override void Update()
    {
        script_vehicle = VehicleWithRadio();
        button_radio.SetActive(script_vehicle is not null);
        if (script_vehicle is not null)
        {
            FollowStation(script_vehicle.radio);
            ShowStation();
            ReadButtons();
        }
        else if (play) StopMusic();
        background?.Muted = play && audio_source.Enabled;
        RunClock();
    }

    void LoadRadioSet()
    {
        foreach (var (station, set) in music.Zip(radio_set))
        {
            set.time = [.. station.clip.Select(track => track.Length)];
            set.all_time += set.time.Sum();
            max_timer = MathF.Max(max_timer, set.all_time);
        }
        // A random start puts the stations somewhere inside their programmes instead of at their
        // first tracks.
        timer = Random.Range(0, max_timer);
    }

    /// <summary>
    /// The pattern also fails on null, so a missing player, a destroyed man or a destroyed vehicle
    /// gives null, as a bicycle does.
    /// </summary>
    sc_vehicle? VehicleWithRadio() =>
        script_player.script_man is { IsDestroyed: false, sit_vehicle: true, script_vehicle: { IsDestroyed: false } vehicle }
        && vehicle.type2 != EnumVehicleType2.bicycle ? vehicle : null;

    void FollowStation(int _station)
    {
        // A changed station plays a noise first, and its music follows once that ends. Getting
        // into a vehicle already tuned to fm goes straight to the music.
        if (fm != _station)
        {
            fm = _station;
            PlayEffect();
        }
        else if (!play) PlayMusic();

        // A switched-off source must stop here, or its silence would be taken for the end of a
        // track.
        if (!audio_source.Enabled || audio_source.IsPlaying) return;
        if (effect) PlayMusic();
        else NextMusic();
    }

    void ShowStation()
    {
        audio_source.Volume = volume_slider.value / 100f;
        text_fm.Text = lab_fm.text = FM_name[fm];
        text_fm.Enabled = but_off.Lit = audio_source.Enabled;
        for (int i = 0; i < button.Length; i++) button[i].Lit = i == fm;
    }

    void ReadButtons()
    {
        if (but_close.TakePress()) GuiActivate(false);
        if (but_fm_next.TakePress()) NextFM();
        if (but_fm_prew.TakePress()) PrevFM();
        if (but_off.TakePress())
        {
            audio_source.Enabled = !audio_source.Enabled;
            // Rejoins by the clock, so the programme has moved on during the silence.
            if (audio_source.Enabled) PlayMusic();
        }
        for (int i = 0; i < button.Length; i++)
            if (button[i].TakePress()) SetFM(i);
    }

    void Turn(int _by)
    {
        // Adding the length keeps the remainder from going negative: with 5 stations, one back
        // from 0 gives (0 - 1 + 5) % 5 = 4.
        if (script_vehicle is not null) SetFM((script_vehicle.radio + _by + music.Length) % music.Length);
    }

    void RunClock()
    {
        // In multiplayer only the master advances the clock here; for others it moves only if
        // other code writes timer.
        if (script_game.multiplayer && !Net.IsMaster) return;
        timer += Time.Delta;
        if (timer > max_timer) timer = 0;
    }

    void PlayEffect()
    {
        (play, effect) = (true, true);
        Play(Random.Pick(sound_effect), 0);
    }

    /// <summary>Joins the station's programme where the clock has got to.</summary>
    void PlayMusic()
    {
        var set = radio_set[fm];
        float offset = set.all_time > 0 ? timer % set.all_time : 0;
        clip = 0;
        // With tracks of 100, 80 and 120 seconds and the clock at 450, the offset is 150; taking
        // off 100 leaves 50 seconds into the second track. Stopping at the last track keeps clip
        // in range despite rounding.
        while (clip < set.time.Length - 1 && offset >= set.time[clip])
        {
            offset -= set.time[clip];
            clip++;
        }
        PlayTrack(offset);
    }

    void NextMusic()
    {
        // Tracks follow on from their start without consulting the clock, and the last leads back
        // to the first.
        clip = clip + 1 < music[fm].clip.Length ? clip + 1 : 0;
        PlayTrack(0);
    }

    void PlayTrack(float _offset)
    {
        (play, effect) = (true, false);
        // A station without tracks gets null here instead of an index error.
        Play(music[fm].clip.HasIndex(clip) ? music[fm].clip[clip] : null, _offset);
    }

    void Play(SoundClip? _sound, float _offset)
    {
        audio_source.Play(_sound);
        audio_source.Time = _offset;
    }

    // The panel closes too, because its buttons work only in a vehicle.
    void StopMusic()
    {
        audio_source.Stop();
        play = false;
        GuiActivate(false);
    }
}

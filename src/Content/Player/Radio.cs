/*
 * Sets up the background music and the radio, and connects the radio's script to its button and
 * panel. Install first creates the sound sources and an sc_radio with its lists of stations, then
 * AddButton and AddPanel fill in its interface fields. Names, tunes, settings and panel buttons
 * all follow the order of Music.Stations, so an index means the same station in each. The button
 * and the panel are separate groups, both hidden at first.
 */
namespace Quayside.Content;

/// <summary>The city's music, and the radio with its button and panel.</summary>
static class Radio
{
    const int StartingVolume = 55;
    const Key PanelKey = Key.Z;

    /// <summary>
    /// Three bursts of noise for tuning, each with a tone that slides between the two frequencies:
    /// the first and third fall, the second rises.
    /// </summary>
    static readonly SoundClip[] Static = [Tuning(1, 2600, 500), Tuning(2, 400, 1900), Tuning(3, 1500, 900)];

    public static void Install(Level level)
    {
        var music = level.World.CreateNode("Music");
        // The radio is handed this same source further down, so it can reach the background music
        // while it plays.
        var background = music.Add(new SoundSource { Volume = 0.3f });
        level.Session.music = music.Add(new sc_music { clip = Music.Background });

        var node = level.World.CreateNode("Radio");
        // The three lists made from Music.Stations run in parallel, one entry for each station,
        // and have to stay equally long.
        var radio = node.Add(new sc_radio
        {
            script_player = level.Player,
            script_game = level.Game,
            audio_source = node.Add<SoundSource>(),
            background = background,
            sound_effect = Static,
            music = [.. Music.Stations.Select(station => new ClassAudioClip { clip = station.Tunes })],
            FM_name = [.. Music.Stations.Select(station => station.Name)],
            radio_set = [.. Music.Stations.Select(_ => new ClassRadioSet())],
        });
        AddButton(radio, level.Windows.Hud.At(Align.TopLeft).Group("radio button", shown: false));

        // Clear of the road ahead, unless that corner is needed for the steering arrows.
        var (side, place) = level.World.Settings.Touch
            ? (Align.TopLeft, new Vector2(236, 150)) : (Align.BottomLeft, new(Screen.Margin, 440));
        AddPanel(radio, level.Windows.Hud.At(side).Group("radio", shown: false), new(place, new(460, 256)));
        // Has to follow AddPanel, which is what sets radio.gui.
        level.Player.pointer_panels.Add(radio.gui);
    }

    static void AddButton(sc_radio radio, Screen screen)
    {
        // The fifth place in the tool row, after the four that PlayerControls fills.
        Rect place = PlayerControls.Tool(4);
        radio.button_radio = screen.Root;
        // Looks up radio.gui when clicked, not now, which is why the button can be built before
        // the panel exists.
        screen.ActionButton(place, () =>
            radio.GuiActivate(!radio.gui.ActiveSelf), icon: Icons.Radio, key: PanelKey, style: Skin.HudButton);
        radio.text_fm = screen.Text(new(place.XMax + 10, place.Y, 190, place.Height),
            style: Skin.Hud with { FontSize = 16, Align = Align.Left });
    }

    static void AddPanel(sc_radio radio, Screen screen, Rect place)
    {
        const float Row = 46;
        radio.gui = screen.Root;
        var panel = screen.Panel(place, padding: 18);

        // Each Left or Right cuts from what remains, so the order of the calls is the order on
        // screen, from the edges inwards: power and close outside, the station arrows next to
        // them, and the name in the middle.
        var head = panel.Top(Row);
        radio.but_off = screen.Button(head.Left(Row), icon: Icons.Power, key: Key.Digit0);
        radio.but_close = screen.Button(head.Right(Row), icon: Icons.Close);
        radio.but_fm_prew = screen.Button(head.Left(Row), icon: Icons.Left, key: Key.Minus);
        radio.but_fm_next = screen.Button(head.Right(Row), icon: Icons.Right, key: Key.Plus);
        radio.lab_fm = screen.Label(head, style: Skin.Heading with { FontSize = 20, Align = Align.Centre });

        var volume = panel.Bottom(Row);
        screen.Picture(volume.Left(Row).Inset(8), Icons.Sound, Skin.Faint);
        radio.volume_slider = screen.Slider(volume, 0, 100);
        // On the slider's scale of 0 to 100.
        radio.volume_slider.value = StartingVolume;

        // Two columns, with the rows rounded up: seven stations need (7 + 1) / 2 = 4 rows.
        var places = panel.Grid(2, (Music.Stations.Length + 1) / 2);
        // The keys count up from 1 in station order, which covers nine stations at most; 0 is
        // taken by the power button.
        radio.button = [.. Music.Stations.Select((station, i) =>
            screen.Button(places[i], station.Name, key: Key.Digit1 + i, style: Skin.Button with { FontSize = 17 }))];
    }

    /// <summary>
    /// The number names the clip and also sets its flutter: 13 + 4 × number gives 17, 21 and 25 for
    /// the three.
    /// </summary>
    static SoundClip Tuning(int number, float from, float to) => Synth.Clip($"Tuning {number}", 0.45f, synth => synth.Add(
        Layer.Noise with { BandPass = 2400, Hold = 0.3f, Tremolo = new(13 + 4 * number, 0.6f), Gain = 2 },
        new(Wave.Sine, (from, to)) { Attack = 0.05f, Hold = 0.2f, Vibrato = new(30, 0.04f), Gain = 0.25f }), peak: 0.35f);
}

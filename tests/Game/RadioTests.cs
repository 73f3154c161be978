/*
 * Covers what the player hears: the car radio, background music, the simple player of a scene and
 * the ambience of the ground. The car tests spawn a vehicle in a clearing and seat the man through
 * Board, then compare the clip, time and volume of the source with the station lists. Time is run
 * or the playing position moved on by hand, so that whole tunes need not be heard.
 */
namespace Quayside.Tests;

public sealed class RadioTests
{
    static readonly Vector3 Clearing = new(-200, 0.1f, -600);

    [Fact]
    public void A_station_broadcasts_on_while_the_player_is_out_of_the_car()
    {
        using var game = TestLevel.Playing();
        var (radio, tunes) = (game.World.Find<sc_radio>()!, Music.Stations[0].Tunes);
        var car = Board(game, Spawn(game, Vehicles.Saloon));
        // The radio silences the background music while it plays, and both change back when the
        // driver leaves.
        Assert.True(radio.audio_source.IsPlaying && radio.background!.Muted && game.Shows(Music.Stations[0].Name));

        game.Tap(Key.Z);
        new Robot(game).GetOut();
        game.Step();
        Assert.False(radio.audio_source.IsPlaying || radio.gui.IsActive || radio.button_radio.IsActive || radio.background!.Muted);

        // The station's clock stands five seconds into the second tune, so the radio must resume
        // there and not at the start of a track.
        radio.timer = tunes[0].Length + 5;
        Board(game, car);
        Assert.Same(tunes[1], radio.audio_source.Clip);
        // The clock has gone on during boarding, so the position is compared with its present
        // value and not with 5.
        Assert.Equal(radio.timer - tunes[0].Length, radio.audio_source.Time, tolerance: 0.1f);

        // The tunes follow in order from the third, and after the last one the first comes round
        // again.
        foreach (var next in tunes[2..].Append(tunes[0]))
        {
            // Jumps to just before the end, so a short run is enough to pass into the next tune.
            radio.audio_source.Time = radio.audio_source.Clip!.Length - 0.05f;
            game.Run(0.2f);
            Assert.Same(next, radio.audio_source.Clip);
        }
    }

    [Fact]
    public void The_panel_tunes_through_a_noise_sets_the_volume_and_switches_off()
    {
        using var game = TestLevel.Playing();
        var radio = game.World.Find<sc_radio>()!;
        var car = Board(game, Spawn(game, Vehicles.Saloon));
        game.Tap(Key.Z);
        game.Step(2);

        int last = Music.Stations.Length - 1;
        // The order matters, as each step starts from the station before: back from 0 wraps to the
        // last, forward from the last wraps to 0, and the third button picks station 2 directly.
        foreach (var (button, station) in new[] { (radio.but_fm_prew, last), (radio.but_fm_next, 0), (radio.button[2], 2) })
        {
            game.Click(button);
            game.Step(2);
            Assert.Equal(station, car.radio);
            // A noise clip plays first; the station's own tune has replaced it a second later.
            Assert.Contains(radio.audio_source.Clip, radio.sound_effect);
            game.Run(1);
            Assert.Contains(radio.audio_source.Clip, Music.Stations[station].Tunes);
        }

        game.Slide(radio.volume_slider, 80);
        Assert.Equal(0.8f, radio.audio_source.Volume, tolerance: 0.02f);
        // One button switches both ways, first off and then on, and the background music is heard
        // only while the radio is off.
        foreach (bool on in new[] { false, true })
        {
            game.Click(radio.but_off);
            game.Run(0.5f);
            Assert.Equal((on, on), (radio.audio_source.IsPlaying, radio.background!.Muted));
        }
        game.Click(radio.but_close);
        game.Step(2);
        Assert.True(game.World.Input.PointerLocked);
    }

    /// <summary>
    /// The bicycle keeps a station with tracks, so its silence comes from the vehicle. The saloon
    /// shows the radio button but has an empty list to play.
    /// </summary>
    [Theory]
    [InlineData(Vehicles.Bicycle, false)]
    [InlineData(Vehicles.Saloon, true)]
    public void A_bicycle_and_a_station_without_tracks_are_silent(int kind, bool hasRadio)
    {
        using var game = TestLevel.Playing(new()
        {
            Extra = level =>
            level.World.Find<sc_radio>()!.music[0].clip = hasRadio ? [] : Music.Background
        });
        var radio = game.World.Find<sc_radio>()!;
        Board(game, Spawn(game, kind));
        Assert.Equal((hasRadio, false), (radio.button_radio.IsActive, radio.audio_source.IsPlaying));
    }

    [Fact]
    public void The_driver_hears_the_station_that_his_passenger_chooses()
    {
        using TestRoom room = new();
        TestLevel host = TestLevel.Enter(room).Spawn(), guest = TestLevel.Enter(room, new() { Name = "Bo" }).Spawn();
        var car = Board(host,
            host.World.Net.Spawn(Vehicles.Template(Vehicles.Saloon), Clearing, Quaternion.Identity).Require<sc_vehicle>());
        // The guest looks up his own copy of the car by its network id, because the host's object
        // belongs to another world.
        Board(guest, guest.Game.FindVehicleID(car.vantor_view!.Id)!, seat: 1);
        // Z opens the panel and the key 2 picks station 1, as the stations count from zero.
        guest.TapEach(Key.Z, Key.Digit2);
        host.Run(1);
        Assert.Contains(host.World.Find<sc_radio>()!.audio_source.Clip, Music.Stations[1].Tunes);
    }

    [Fact]
    public void Background_music_plays_every_track_in_a_round_and_stays_paused_when_stopped()
    {
        SoundClip[] tracks = [.. Enumerable.Range(0, 4).Select(i => Synth.Clip($"{i}", 1))];
        using var game = TestGame.With(world =>
        {
            world.Store.SetInt(OptionKeys.MusicVolume, 20);
            world.CreateNode("music").Add<SoundSource>().Node.Add(new sc_music { clip = tracks });
        });
        var music = game.World.Find<sc_music>()!;
        var source = music.Node.Require<SoundSource>();
        // Half a second in, each later sample falls in the middle of a one-second track, away from
        // the change between two.
        game.Run(0.5f);
        HashSet<SoundClip> heard = [];
        // Four samples a second apart giving four different clips show that no track repeats
        // within a round.
        for (int i = 0; i < tracks.Length; i++, game.Run(1)) heard.Add(source.Clip!);
        Assert.Equal((tracks.Length, 0.2f), (heard.Count, source.Volume));

        music.Stop(true);
        float pausedAt = source.Time;
        game.Run(3);
        music.Stop(false);
        // The time is read before any further step, so it must equal the paused position exactly.
        Assert.Equal((true, pausedAt), (source.IsPlaying, source.Time));
    }

    /// <summary>
    /// At volume 0 the player destroys its source and never gives it a clip; otherwise the fight
    /// flag selects the second list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void The_simple_player_plays_its_chosen_list_unless_music_is_off(int volume)
    {
        SoundSource source = new();
        using var game = TestGame.With(world =>
        {
            world.Store.SetInt(OptionKeys.MusicVolume, volume);
            world.CreateNode("music").Add(source).Node.Add(new musicScript
            {
                fight = true, musicClips = Music.Background,
                musicClipsFight = [Music.Menu]
            });
        });
        game.Step(3);
        Assert.Equal((volume == 0, volume == 0 ? null : Music.Menu), (source.IsDestroyed, source.Clip));
    }

    [Fact]
    public void The_ambience_fades_to_that_of_the_ground_under_the_camera()
    {
        using var game = TestLevel.Playing(new() { City = true });
        var ambience = game.World.Find<sc_sound_mesh>()!;
        (Vector3 Place, string Sound)[] tour =
            [(Coast.Docks.At(0.5f, 0).Position, "Port"), (Vector3.Zero, "City"), (new(300, 0, -1200), "Sea")];
        foreach (var (place, sound) in tour)
        {
            game.PutManAt(place);
            game.RunUntil(() => ambience.audio_source.Clip?.Name == sound, 8);
            // The new clip must start quietly, which shows that the sound changes at the bottom of
            // a fade and not at full volume.
            Assert.InRange(ambience.audio_source.Volume, 0, 0.11f);
            game.Run(2.5f);
            Assert.Equal((true, 0.5f), (ambience.audio_source.IsPlaying, ambience.audio_source.Volume));
        }
        game.RunUntil(() => ambience.audio_source_effect.IsPlaying, 21);
        // The loudest sample of each clip must lie between about 819 and 16383, so none is silent
        // or near the limit.
        Assert.All(ambience.sound_effect.SelectMany(zone => zone.clip).Concat(ambience.sound),
            clip => Assert.InRange(clip.Samples.ToArray().Max(), short.MaxValue / 40, short.MaxValue / 2));
    }

    static sc_vehicle Spawn(TestLevel game, int kind) =>
        game.World.Spawn(Vehicles.Template(kind), Clearing, Quaternion.Identity).Require<sc_vehicle>();

    /// <summary>
    /// The man is put at the door of the chosen seat first, so that the robot can get in from
    /// there. The half second afterwards lets the radio react before the caller looks at it.
    /// </summary>
    static sc_vehicle Board(TestLevel game, sc_vehicle vehicle, int seat = sc_vehicle.driver_place)
    {
        game.PutManAt(vehicle.place[seat].door_point.Position);
        new Robot(game).GetIn(vehicle, seat);
        game.Run(0.5f);
        return vehicle;
    }
}

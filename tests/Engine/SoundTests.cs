/*
 * Checks playback timing, mixing, positioned sound and the generated music with no sound device.
 * Listen steps the game and mixes one step's worth of samples at a time, so the tests can examine
 * the very numbers a device would get. The remaining tests look only at the state of a source or
 * at the samples of a clip.
 */
namespace Quayside.Tests;

public sealed class SoundTests : IDisposable
{
    static readonly SoundClip Hum = Synth.Loop("Hum", 1, new Layer(Wave.Sine, 100));

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_clip_plays_out_without_a_device_and_without_being_made(float pitch, float seconds)
    {
        var source = game.World.CreateNode("Engine").Add(new SoundSource { Pitch = pitch });
        // The function that makes the samples throws, so the test fails if playing the clip calls
        // for them when nothing is mixed.
        source.Play(new("Start", 1, () => throw new InvalidOperationException("Nobody listens.")));
        // The pause lasts longer than the clip, so the clip would be over by the first check if
        // paused time counted.
        source.Pause();
        game.Run(2);
        source.Resume();
        // Pitch 2 plays one second of sound in 0.5 s. The checks fall 0.05 s before and 0.05 s
        // after the expected end.
        game.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        game.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_loud_loops_neither_clip_nor_click_when_they_start_wrap_and_stop()
    {
        var sources = Enumerable.Range(0, 8).Select(_ => game.World.CreateNode("Siren").Add(new SoundSource { Loop = true })).ToList();
        sources.ForEach(source => source.Play(Hum));
        var left = Listen(1.51f).Left;
        sources.ForEach(source => source.Stop());
        // Joined to the first recording, so the comparison of neighbouring samples also covers the
        // moment of stopping.
        left.AddRange(Listen(0.2f).Left);
        Assert.InRange(left.Max(MathF.Abs), 0.5f, 1);
        // A click is a jump between neighbouring samples, so the largest difference anywhere has
        // to stay small.
        Assert.True(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.1f);
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void A_positioned_sound_comes_from_its_side_and_fades_with_distance()
    {
        game.World.Audio.Listener = game.World.CreateNode("Ear");
        var source = game.World.CreateNode("Siren").Add(new SoundSource { Loop = true, Positioned = true });
        source.Node.Position = new(10, 0, 0);
        source.Play(Hum);
        var (left, right) = Listen(0.2f);
        Assert.True(right.Max() > 2 * left.Max());
        source.Node.Position = new(100, 0, 0);
        // Thrown away: the change of volume gets time to settle before silence is demanded.
        Listen(0.2f);
        Assert.Equal(0, Listen(0.2f).Right.Max());
    }

    [Fact]
    public void Every_tune_is_as_long_as_it_says_and_has_no_silent_stretch()
    {
        foreach (var tune in Music.Stations.SelectMany(station => station.Tunes).Concat(Music.Background).Append(Music.Menu))
        {
            Assert.Equal(tune.Length, (float)tune.Samples.Length / SoundClip.SampleRate, 0.01f);
            // Looks at stretches of two seconds, each of which needs a peak that is audible but
            // short of the 16-bit limit. The last two stretches are left out, so a tune may die
            // away at its end.
            Assert.All(tune.Samples.ToArray().Chunk(2 * SoundClip.SampleRate).SkipLast(2), stretch => Assert.InRange(stretch.Max(), 2000, 30000));
        }
    }

    (List<float> Left, List<float> Right) Listen(float seconds)
    {
        List<float> heard = [];
        // Room for one step of stereo sound, with left and right samples alternating.
        float[] buffer = new float[2 * SoundClip.SampleRate / Clock.StepsPerSecond];
        // A part of a step counts as a whole one: 1.51 s is 90.6 steps and runs 91.
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            game.Step();
            game.World.Audio.Mix(buffer);
            heard.AddRange(buffer);
        }
        return ([.. heard.Where((_, i) => i % 2 == 0)], [.. heard.Where((_, i) => i % 2 == 1)]);
    }
}

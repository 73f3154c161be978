using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quayside.Desktop;

/// <summary>Keeps the sound card supplied from the game's mixer. Without a card the game is silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;

    // Sound is mixed a few frames ahead: a fast machine gets a short delay, and a slow one no gaps.
    const float FramesAhead = 2.5f, LeastLead = 0.05f, GreatestLead = 0.3f;

    readonly float[] block = new float[256 * Channels];
    readonly Queue<float> mixed = [];
    readonly AudioStream? stream;

    // Held in a field, so that it is not collected while the sound thread still calls it.
    readonly Puller pull;

    public SoundOutput()
    {
        pull = Pull;
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.WriteLine("There is no sound device; the game is silent.");
            return;
        }
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamCallback(
            stream.Value, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(pull));
        Raylib.PlayAudioStream(stream.Value);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Puller(float* samples, uint frames);

    public void Feed(Audio audio, float frameLength)
    {
        if (stream is null) return;
        var wanted = (int)(Maths.Clamp(frameLength * FramesAhead, LeastLead, GreatestLead) * SoundClip.SampleRate) * Channels;
        lock (mixed) wanted -= mixed.Count;
        for (; wanted > 0; wanted -= block.Length)
        {
            audio.Mix(block);
            lock (mixed)
                foreach (var sample in block) mixed.Enqueue(sample);
        }
    }

    public void Dispose()
    {
        if (stream is not { } playing) return;
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
    }

    void Pull(float* samples, uint frames)
    {
        lock (mixed)
            for (var i = 0; i < frames * Channels; i++) samples[i] = mixed.TryDequeue(out var sample) ? sample : 0;
    }

    // ALSA prints a screenful of complaints while it looks for a card that is not there.
    static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint() { }
}

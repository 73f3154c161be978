using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quayside.Desktop;

/// <summary>Keeps the sound card supplied from the game's mixer. Without a card the game is silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    // The stream has two blocks and plays one while the other waits, so a frame may take as long as a block: 46 ms.
    const int BlockFrames = 2048;
    const int Channels = 2;

    readonly float[] block = new float[BlockFrames * Channels];
    readonly AudioStream? stream;

    public SoundOutput(Log log)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("There is no sound device; the game is silent.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 8 * sizeof(float), Channels);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Feed(Audio audio)
    {
        if (stream is not { } playing) return;
        for (var blocks = 0; blocks < 2 && Raylib.IsAudioStreamProcessed(playing); blocks++)
        {
            audio.Mix(block);
            fixed (float* samples = block) Raylib.UpdateAudioStream(playing, samples, BlockFrames);
        }
    }

    public void Dispose()
    {
        if (stream is not { } playing) return;
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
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

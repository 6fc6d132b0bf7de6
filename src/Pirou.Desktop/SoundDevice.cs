/*
 * Opens the default playback device as a mono stream of 32-bit floats and lets SDL call Fill
 * whenever the stream wants more. Fill finds the mixer through the handle passed along at opening
 * and has it render into a small stack buffer, block by block. Only the constructor sets the
 * stream, so a null one stays null and SetPaused then does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pirou.Desktop;

/// <summary>Feeds the mixer's output to the speakers, from SDL's sound thread. With no device the game is simply silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundMixer> mixerHandle;

    public SoundDevice(SoundMixer mixer)
    {
        HushAlsa();
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<SoundMixer>.ToIntPtr(mixerHandle));
        mixer.IsHeard = stream is not null;
        // SDL opens such a stream paused, so nothing would play without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Fill reads the mixer through that handle on
        // SDL's thread.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    /// <summary>With no sound card, Linux's sound library fills the terminal with lines about its own source files.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Block = 512;
        float* samples = stackalloc float[Block];
        // The request counts bytes and a sample takes four: 4800 bytes are 1200 samples, rendered
        // as 512, 512 and 176.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= Block)
        {
            int count = Math.Min(left, Block);
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Render(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}

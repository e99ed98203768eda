/*
 * Plays what the mixer produces through an SDL audio stream. Open starts the stream, and SDL then
 * calls Feed whenever it wants more samples. Native code cannot hold a managed reference, so the
 * mixer travels to Feed as a GCHandle.
 */
namespace Desktop;

/// <summary>The default sound output, fed by the mixer.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockFrames = 512;

    /// <summary>
    /// Must stay allocated as long as the stream can call Feed.
    /// </summary>
    GCHandle<Mixer> _mixer;
    SDL_AudioStream* _stream;

    SoundDevice(Mixer mixer) => _mixer = new GCHandle<Mixer>(mixer);

    /// <summary>Without a device the mixer stays closed, and the game is silent.</summary>
    public static SoundDevice Open(Mixer mixer)
    {
        var device = new SoundDevice(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // Without a sound card, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device._stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(device._mixer)
            );
        // SDL opens the stream paused, so it must be resumed before anything is heard.
        mixer.IsOpen = device._stream is not null && SDL_ResumeAudioStreamDevice(device._stream);
        if (!mixer.IsOpen)
            Log.Info($"No sound: {SDL_GetError()}");
        return device;
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed no longer runs when the handle is freed.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = BlockFrames * Mixer.Channels;
        var block = stackalloc float[samples];
        // Whole blocks only, so the last may exceed the request. With two channels a block is 512
        // * 2 * 4 = 4096 bytes, and 5000 wanted bytes get two blocks.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}

/*
 * Opens the default playback device as a stereo stream of floats and keeps it fed from a mixer.
 * SDL calls Fill whenever the stream wants data, and Fill finds the mixer through a handle passed
 * as a plain pointer. If no stream opens, the constructor records that on the mixer and logs it,
 * and SetPaused has no effect.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>Plays what the mixer sums, on the sound device's own thread. Without a device it does nothing.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public AudioOutput(Mixer mixer)
    {
        // Native code cannot hold a managed reference; the handle stands in for one and keeps the
        // mixer from being collected.
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, handle);

        mixer.HasOutput = _stream is not null;
        if (_stream is null)
            Log.Info($"There is no sound device, so the game runs silently ({SDL_GetError()}).");
        // SDL opens such a stream paused, so it has to be started.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Fill can no longer run when the handle it reads is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Allocated once outside the loop, since stack memory is only given back when the method
        // returns.
        var chunk = stackalloc float[ChunkSamples];
        // A request for 6000 bytes is 1500 floats, rendered as 1024 and then 476.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = new Span<float>(chunk, Math.Min(left, ChunkSamples));
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(samples);
            SDL_PutAudioStreamData(stream, (nint)chunk, samples.Length * sizeof(float));
        }
    }
}

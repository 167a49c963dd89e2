/*
 * Connects the game to SDL's audio output. The constructor opens a stream whose callback, Feed,
 * pulls samples from the mixer, and then starts a background task to render each score. Effects go
 * to the mixer at once, while music waits in _musicToStart until a call of Update finds it
 * rendered. When no stream opens, _clips stays empty, so requests find nothing to play.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Audio;

/// <summary>The game's sound on the default output. The scores are rendered while the game loads; without a sound card, never.</summary>
internal sealed unsafe class Speaker : IAudio, IDisposable
{
    private readonly Mixer _mixer = new();
    /// <summary>
    /// Lets native code carry a reference to the mixer as a plain pointer. It has to outlive the
    /// stream, whose callback resolves it.
    /// </summary>
    private readonly GCHandle<Mixer> _mixerHandle;
    private readonly SDL_AudioStream* _stream;
    private readonly Dictionary<string, Task<Clip>> _clips = [];
    private Task<Clip>? _musicToStart;

    public Speaker(IContentFiles content, ILog log)
    {
        _mixerHandle = new GCHandle<Mixer>(_mixer);

        // Without a sound card only a sound server can play, and asking ALSA would fill the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Clip.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
        if (_stream is null)
        {
            log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        // The key is the bare file name, without folder or extension, so of two scores with the
        // same name the later one listed wins.
        foreach (var path in content.List("audio").Where(path => path.EndsWith(".score", StringComparison.Ordinal)))
            _clips[Path.GetFileNameWithoutExtension(path)] = Task.Run(() => Synthesiser.Render(ScoreReader.Read(content.ReadText(path))));
        // SDL opens the device paused, so nothing is heard until this call.
        SetPaused(false);
    }

    public bool IsMusicPlaying { get; private set; }

    public bool IsMusicMuted
    {
        get => _mixer.MusicMuted;
        set => _mixer.MusicMuted = value;
    }

    /// <summary>
    /// A second request before Update replaces the first. An unknown name leaves nothing to start,
    /// and the mixer goes on with what it has.
    /// </summary>
    public void PlayMusic(string clip) => (IsMusicPlaying, _musicToStart) = (true, _clips.GetValueOrDefault(clip));

    public void PlayEffect(string clip, float volume)
    {
        // An effect that is still being rendered is skipped, since waiting for Result would stall
        // the caller.
        if (_clips.GetValueOrDefault(clip) is { IsCompleted: true } rendered)
            _mixer.Play(rendered.Result, volume);
    }

    /// <summary>Starts the music that was asked for, in the first frame that finds it rendered.</summary>
    public void Update()
    {
        if (_musicToStart is not { IsCompleted: true } rendered)
            return;

        _mixer.Loop(rendered.Result);
        _musicToStart = null;
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can't run again once the handle is freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 512;
        var chunk = stackalloc float[Samples];
        // Whole chunks are sent, so the last may exceed the request: 3000 bytes wanted become two
        // chunks of 2048. The even sample count keeps the left and right pairs that Fill relies
        // on.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Standfast.Engine.Audio;
using Standfast.Engine.Audio.Mixing;
using static SDL.SDL3;

namespace Standfast.Desktop.Speakers;

/// <summary>
/// The system's speakers. They draw on the mixer from a thread of their own, so a slow frame never makes the sound stutter.
/// Without a device the game is silent.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private readonly bool _isOpen;
    private GCHandle<SoundMixer> _mixer = new(new SoundMixer());

    public SoundDevice(Action<LogEntry> log)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = Waveform.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundMixer>.ToIntPtr(_mixer));
        }

        _isOpen = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!_isOpen)
        {
            log(new LogEntry(LogLevel.Warning, $"There is no sound device, so the game is silent: {SDL_GetError()}"));
        }
    }

    public ISoundOutput Output => _isOpen ? _mixer.Target : new SilentOutput();

    /// <inheritdoc cref="SoundMixer.BakePrepared"/>
    public Task BakePrepared() => _mixer.Target.BakePrepared();

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>On a Linux machine without a sound card, the system's library would print a page of its own before our one line.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = SoundMixer.BlockSamples * sizeof(float);
        var block = stackalloc float[SoundMixer.BlockSamples];
        for (var fed = 0; fed < bytesWanted; fed += BlockBytes)
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, SoundMixer.BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}

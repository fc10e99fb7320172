using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Feeds a mixer to the machine's loudspeakers.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback carries no context of its own.
    static Mixer? source;

    readonly AudioStream stream;

    SoundDevice(Mixer mixer)
    {
        source = Mixer = mixer;
        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer { get; }

    /// <summary>Null on a machine without sound, where the game runs silent.</summary>
    public static SoundDevice? Open(Soundscape soundscape)
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new(new(soundscape)) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux the search for a device prints dozens of lines when there is none.</summary>
    static void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => source?.Fill(new(buffer, (int)frames));
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Marrowgate.Desktop;

/// <summary>Plays the mixer through the sound card. Without one, the game runs silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly TaskCompletionSource closing = new();
    private readonly Thread owner;

    /// <summary>Opening a sound card can take long, so a thread of its own does that, and closes it again.</summary>
    public Speakers()
    {
        owner = new Thread(() => Log.Guard(PlayUntilClosed)) { Name = nameof(Speakers), IsBackground = true };
        owner.Start();
    }

    public void Dispose()
    {
        closing.TrySetResult();
        owner.Join(ClosingPatience);
    }

    private void PlayUntilClosed()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound card: the game runs silent.");
            return;
        }

        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));

    /// <summary>Left to itself, ALSA complains on the terminal about every device that isn't there.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;
using Vorn.Engine.Audio;
using Vorn.Engine.Hosting;

namespace Vorn.Desktop.Audio;

/// <summary>
/// Plays a world on the default audio device. The device pulls the mix from its own thread, so a slow frame cannot starve it.
/// With no device the game simply stays silent.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const string DeviceOpened = "The audio device is open.";

    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    /// <summary>What raylib's panning leaves of a stream that stands in the middle.</summary>
    private const float CentreGain = 0.6875f;

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _owner;

    public AudioOutput(AudioWorld audio, ILog log)
    {
        // Opening a device can take a good part of a second, which the launch should not wait for.
        _owner = new Thread(() => PlayUntilClosed(audio, log)) { Name = "Audio device", IsBackground = true };
        _owner.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    public void Dispose()
    {
        _closing.Set();
        _owner.Join();
        _closing.Dispose();
    }

    private void PlayUntilClosed(AudioWorld audio, ILog log)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("There is no audio device, so the game is silent.");
            return;
        }

        FillBuffer fill = (buffer, frames) => audio.Mix(new Span<Vector2>(buffer, (int)frames));
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        log.Info(DeviceOpened);

        _closing.Wait();

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }
}

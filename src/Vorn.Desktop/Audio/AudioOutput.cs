using System.Runtime.InteropServices;
using Raylib_cs;
using Vorn.Engine.Audio;
using Vorn.Engine.Hosting;

namespace Vorn.Desktop.Audio;

/// <summary>
/// Plays a world on the default audio device. The device pulls the mix from its own thread, so a slow frame cannot starve it.
/// In the background the device is closed, since even silence costs a sound server's time; with no device the game stays silent.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const string DeviceOpened = "The audio device is open.";

    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    /// <summary>What raylib's panning leaves of a stream that stands in the middle.</summary>
    private const float CentreGain = 0.6875f;

    /// <summary>How often the device's thread looks whether the window has gained or lost focus.</summary>
    private static readonly TimeSpan FocusPoll = TimeSpan.FromMilliseconds(100);

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _owner;

    public AudioOutput(AudioWorld audio, AppLifecycle app, ILog log)
    {
        // Opening a device can take a good part of a second, which the launch should not wait for.
        _owner = new Thread(() => PlayUntilClosed(audio, app, log)) { Name = "Audio device", IsBackground = true };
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

    private void PlayUntilClosed(AudioWorld audio, AppLifecycle app, ILog log)
    {
        AlsaMessages.Silence();
        FillBuffer fill = (buffer, frames) => audio.Mix(new Span<Vector2>(buffer, (int)frames));
        var hasOpened = false;
        while (WaitUntil(() => app.HasFocus))
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                log.Info("There is no audio device, so the game is silent.");
                return;
            }

            var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
            Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
            Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
            Raylib.PlayAudioStream(stream);
            if (!hasOpened)
            {
                log.Info(DeviceOpened);
                hasOpened = true;
            }

            // The mix fades itself out on focus loss; the device closes once that fade has had its time.
            WaitUntil(() => !app.HasFocus && audio.IsSilent);
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        GC.KeepAlive(fill);
    }

    /// <summary>False when the program closes first.</summary>
    private bool WaitUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (_closing.Wait(FocusPoll))
            {
                return false;
            }
        }

        return !_closing.IsSet;
    }
}

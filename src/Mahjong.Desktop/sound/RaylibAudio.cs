using Raylib_cs;

namespace Mahjong.Desktop.Sound;

/// <summary>
/// The sound device: each channel feeds one raylib audio stream, refilled every frame. Without a
/// device (a machine without sound, a test run) the channels still keep their state, and nothing is
/// heard; that is said once.
/// </summary>
public sealed unsafe class RaylibAudio : IDisposable
{
    // About 46 ms a buffer: short enough to answer a tap, long enough for a frame that runs late.
    private const int BufferFrames = 1024;
    private const int StreamBuffers = 2;
    private readonly List<(AudioChannel Channel, AudioStream Stream)> streams = [];
    private readonly short[] buffer = new short[BufferFrames];

    private RaylibAudio(bool ready) => Ready = ready;

    public bool Ready { get; }

    public static RaylibAudio Open(Action<string> report, bool verbose)
    {
        if (!verbose)
        {
            AlsaMessages.Silence();
        }
        Raylib.InitAudioDevice();
        var ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            report("mahjong: no sound device; the game plays in silence");
        }
        else
        {
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        }
        return new RaylibAudio(ready);
    }

    /// <summary>A new channel; with a device it plays through a stream of its own.</summary>
    public AudioChannel AddChannel()
    {
        var channel = new AudioChannel();
        if (Ready)
        {
            var stream = Raylib.LoadAudioStream(PcmClip.SampleRate, 16, 1);
            Raylib.PlayAudioStream(stream);
            streams.Add((channel, stream));
        }
        return channel;
    }

    /// <summary>
    /// Refills the streams' spent buffers; called once a frame. A stream has two buffers, so two
    /// refills catch up with any frame. A device that takes samples faster than it plays them (a
    /// null device in a test run does) would otherwise keep the frame here for as long as it is fed.
    /// </summary>
    public void Pump()
    {
        foreach (var (channel, stream) in streams)
        {
            for (var refill = 0; refill < StreamBuffers && Raylib.IsAudioStreamProcessed(stream); refill++)
            {
                channel.Fill(buffer);
                fixed (short* data = buffer)
                {
                    Raylib.UpdateAudioStream(stream, data, BufferFrames);
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var (_, stream) in streams)
        {
            Raylib.UnloadAudioStream(stream);
        }
        streams.Clear();
        if (Ready)
        {
            Raylib.CloseAudioDevice();
        }
    }
}

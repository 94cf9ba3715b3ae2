using Raylib_cs;

namespace Mahjong.Desktop.Sound;

/// <summary>
/// The sound device: each channel feeds one raylib audio stream, refilled every frame. The device
/// is opened once the first frame is on the screen (<see cref="Open"/>), so that the window does
/// not wait for it; channels made before then get their streams at that moment. Without a device
/// (a machine without sound, a test run) the channels still keep their state, and nothing is
/// heard; that is said once.
/// </summary>
public sealed unsafe class RaylibAudio(Action<string> report, bool verbose) : IDisposable
{
    // About 46 ms a buffer: short enough to answer a tap, long enough for a frame that runs late.
    private const int BufferFrames = 1024;
    private const int StreamBuffers = 2;
    private readonly List<AudioChannel> channels = [];
    private readonly List<(AudioChannel Channel, AudioStream Stream)> streams = [];
    private readonly short[] buffer = new short[BufferFrames];
    private bool opened;

    public bool Ready { get; private set; }

    /// <summary>Opens the device, once; the channels made so far start playing through it.</summary>
    public void Open()
    {
        if (opened)
        {
            return;
        }
        opened = true;
        if (!verbose)
        {
            AlsaMessages.Silence();
        }
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            report("mahjong: no sound device; the game plays in silence");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        foreach (var channel in channels)
        {
            AddStream(channel);
        }
    }

    /// <summary>A new channel; with a device it plays through a stream of its own.</summary>
    public AudioChannel AddChannel()
    {
        var channel = new AudioChannel();
        channels.Add(channel);
        if (Ready)
        {
            AddStream(channel);
        }
        return channel;
    }

    private void AddStream(AudioChannel channel)
    {
        var stream = Raylib.LoadAudioStream(PcmClip.SampleRate, 16, 1);
        Raylib.PlayAudioStream(stream);
        streams.Add((channel, stream));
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

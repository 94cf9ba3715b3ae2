using Mahjong.Game;

namespace Mahjong.Tests.Game;

/// <summary>A host that keeps what the game asked of it and lets a test send its messages.</summary>
internal sealed class RecordingHost : IGameHost
{
    public List<string> calls { get; } = [];

    public int keepScreenOnCount { get; private set; }

    public Action<string>? relay { get; private set; }

    public void Connect(Action<string> relay) => this.relay = relay;

    public void Call(string method) => calls.Add(method);

    public void KeepScreenOn() => keepScreenOnCount++;
}

namespace Mahjong.Engine;

/// <summary>A sound known by its key; the backend holds the samples.</summary>
public sealed class AudioClip
{
    public AudioClip(string key, float length = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        this.key = key;
        this.length = float.IsFinite(length) && length > 0f ? length : 0f;
    }

    public string key { get; }

    /// <summary>Seconds; 0 when unknown.</summary>
    public float length { get; }

    public override string ToString() => key;
}

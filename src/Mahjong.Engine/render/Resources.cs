namespace Mahjong.Engine;

/// <summary>
/// The game's own pictures and sounds by key. A key is only a name in this table, never a
/// path: a key that was not added finds nothing.
/// </summary>
public sealed class Resources
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public void Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        sprites[sprite.key] = sprite;
    }

    public void Add(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.key] = clip;
    }

    /// <summary>The sprite under <paramref name="key"/>, or null.</summary>
    public Sprite? LoadSprite(string key) => sprites.GetValueOrDefault(key);

    /// <summary>The clip under <paramref name="key"/>, or null.</summary>
    public AudioClip? LoadClip(string key) => clips.GetValueOrDefault(key);
}

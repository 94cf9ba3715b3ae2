namespace Mahjong.Engine;

/// <summary>The objects, transforms and components of a template's tree with their copies.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => copies[original] = copy;

    /// <summary>Ready for the next copy, keeping the room the last one needed.</summary>
    internal void Clear() => copies.Clear();

    /// <summary>The copy of <paramref name="value"/> when it is part of the copied tree, else the value itself.</summary>
    public T Of<T>(T value) where T : class? =>
        value is not null && copies.TryGetValue(value, out var copy) ? (T)copy : value;
}

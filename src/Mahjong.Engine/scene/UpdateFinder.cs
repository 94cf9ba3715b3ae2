/*
 * Answers from a cache keyed by type, so reflection is normally needed only the first time a type
 * is asked about.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mahjong.Engine;

/// <summary>Only components that override Update are called every frame.</summary>
internal static class UpdateFinder
{
    private static readonly ConcurrentDictionary<Type, bool> known = new();

    public static bool HasUpdate(Type type) => known.GetOrAdd(type, static t =>
    {
        // A type that merely inherits Update still gets a method here, but its declaring type is
        // Component, so the answer is false.
        var method = t.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    });
}

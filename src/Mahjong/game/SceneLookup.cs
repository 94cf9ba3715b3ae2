using Mahjong.Engine;

namespace Mahjong.Game;

/// <summary>
/// The table's named objects, found once and kept while they live: they are made with the scene
/// and stay, and a search of the whole tree at every use would cost each frame of play.
/// </summary>
internal static class SceneLookup
{
    public static GameObject? Kept(this Component from, ref GameObject? slot, string name) =>
        slot is { isDestroyed: false } ? slot : slot = from.Find(name);

    public static T? Kept<T>(this Component from, ref T? slot, string name) where T : Component =>
        slot is { isDestroyed: false } ? slot : slot = from.Find(name)?.GetComponent<T>();
}

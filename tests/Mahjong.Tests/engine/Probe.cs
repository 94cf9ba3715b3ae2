/*
 * Records lifecycle calls as "label.Method" lines in a list that several probes can share, so
 * tests can compare their order.
 */
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

/// <summary>A component that writes what happens to it into a shared log.</summary>
internal sealed class Probe : Component
{
    public List<string> log = [];
    public string label = "";
    public Action<Probe>? onUpdate;

    protected internal override void Awake() => log.Add(label + ".Awake");

    protected internal override void Start() => log.Add(label + ".Start");

    protected internal override void Update()
    {
        log.Add(label + ".Update");
        onUpdate?.Invoke(this);
    }

    protected internal override void OnDestroy() => log.Add(label + ".OnDestroy");

    /// <summary>
    /// Label and log are set before the component is attached, so an Awake run by AddComponent
    /// already writes the right line.
    /// </summary>
    public static Probe On(GameObject obj, string label, List<string> log)
    {
        var probe = new Probe { label = label, log = log };
        obj.AddComponent(probe);
        return probe;
    }
}

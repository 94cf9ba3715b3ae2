using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Desktop.Window;

/// <summary>A tile of the preview: a press on it (the topmost collider under the pointer) lifts it or sets it down, and says its name.</summary>
public sealed class LiftOnClick : Component
{
    public const float Lift = 0.2f;

    private static readonly List<Collider2D> Hits = [];

    public string voice { get; set; } = "";

    public bool lifted { get; private set; }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || Input.isPointerOverInterface)
        {
            return;
        }
        var point = scene.worldCamera.ScreenToWorldPoint(Input.pointerPosition);
        if (Physics2D.OverlapPointAll(point, Hits) == 0 || Hits[0].gameObject != gameObject)
        {
            return;
        }
        lifted = !lifted;
        transform.localPosition += new Vector3(0, lifted ? Lift : -Lift, 0);
        if (scene.resources.LoadClip(voice) is { } clip)
        {
            var source = gameObject.GetComponent<AudioSource>()!;
            source.clip = clip;
            source.Play();
        }
    }
}

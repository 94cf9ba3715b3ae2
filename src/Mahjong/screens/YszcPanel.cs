using System.Numerics;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>The privacy page, opened by the home screen's policy link.</summary>
public sealed class YszcPanel : PagePanel
{
    protected override string OpenEvent => EventTypeName.yszcClick;

    public override Vector2 Parked => new(-4500f, 0f);
}

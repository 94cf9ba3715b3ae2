using System.Numerics;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>The user agreement, opened by the home screen's agreement link.</summary>
public sealed class YhxyPanel : PagePanel
{
    protected override string OpenEvent => EventTypeName.yhxyClick;

    public override Vector2 Parked => new(-3000f, 0f);
}

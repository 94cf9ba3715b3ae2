using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>An action bar button: the option it stands for, set when the button is made, sent when it is pressed.</summary>
public sealed class GameBarItem : Component
{
    public GroupInfo? groupInfo;

    protected override void Update()
    {
        if (ObjUtils.mouseDown(gameObject))
        {
            ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.MaJiang_GameBarBtn, groupInfo), this);
        }
    }
}

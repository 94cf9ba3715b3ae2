using Mahjong.Engine;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>An action bar button: the option it stands for, set when the button is made.</summary>
public sealed class GameBarItem : Component
{
    public GroupInfo? groupInfo;
}

using Mahjong.Engine;
using Mahjong.Screens;

namespace Mahjong.Game;

/// <summary>
/// How the end-of-hand screens reach the table controller: it joins the controller's object
/// when the first game starts, and passes each confirm on.
/// </summary>
internal sealed class TableControllerLink(DB db) : Component, ITableController
{
    public int makersPlayDataId => db.state.makersPlayDataId;

    public void showHuLeBar() => db.showHuLeBar();

    public void restart() => db.restart();

    public void PassLevel() => db.PassLevel();
}

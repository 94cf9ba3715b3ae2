using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Scenes;
using Mahjong.Sound;
using Mahjong.Tests.Flow;

namespace Mahjong.Tests.Game;

/// <summary>One table per scene: two games on one thread never reach each other's state, and a game built without a screen it drives fails as it is built.</summary>
public sealed class TableContextTests
{
    [Fact]
    public void Two_games_built_side_by_side_keep_their_own_table()
    {
        using var first = new PlayedTable(seed: 1);
        using var second = new PlayedTable(seed: 2);
        var dealsSeenBySecond = 0;
        ObjectEventDispatcher.dispatcher(second.scene).addEventListener(EventTypeName.MaJiang_AllDeal, _ => dealsSeenBySecond++);

        // The first game starts and deals; the second, built after it, stays on its home screen.
        first.Start();
        second.runner.Step(5);

        Assert.Equal(4, first.db.state.playDataList.Count);
        Assert.NotEmpty(first.db.state.myPlayData.handCardInfoList);
        Assert.Empty(second.db.state.playDataList);
        Assert.True(second.home.isShown);
        Assert.Equal(0, dealsSeenBySecond);
        Assert.Same(first.db, DB.Of(first.scene));
        Assert.Same(second.db, DB.Of(second.scene));
        Assert.Same(TableContext.Of(first.scene).state, first.db.state);
        Assert.NotSame(first.db.state, second.db.state);
        Assert.NotSame(first.db.saveData, second.db.saveData);
        Assert.NotSame(SoundManager.Of(first.scene), SoundManager.Of(second.scene));
        Assert.NotSame(TableContext.Of(first.scene).assets, TableContext.Of(second.scene).assets);

        // Leaving the second table ends its steps only.
        second.db.destory();
        Assert.False(first.db.state.handSteps.ended);
    }

    [Fact]
    public void A_table_without_a_screen_it_drives_fails_when_it_is_built()
    {
        var runner = new HeadlessRunner();
        var parts = GameSceneFactory.Build(runner.scene);
        GameSceneFactory.BuildHome(parts);
        GameTable.AddSeats(runner.scene);
        parts.context.RequireScreens();

        parts.context.huLeBar = null;

        var fault = Assert.Throws<InvalidOperationException>(parts.context.RequireScreens);
        Assert.Contains(nameof(TableContext.huLeBar), fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_scene_the_game_did_not_build_has_no_table()
    {
        var scene = new HeadlessRunner().scene;
        Assert.Throws<InvalidOperationException>(() => TableContext.Of(scene));
        Assert.Same(TableContext.For(scene), TableContext.Of(scene));
    }
}

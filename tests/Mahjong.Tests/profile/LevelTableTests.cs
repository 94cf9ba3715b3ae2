/*
 * Checks the static level table, whose 17 rows each describe a right, an upper and a left
 * opponent, and the lookups that read it. The constructor builds the table before each case, and
 * the tests then fetch levels by id through getLevelInfos. ParseLevel is also fed a hand-written
 * row to pin down field order and rounding, and GameData's own lookup is tried on a separate list.
 */
using Mahjong.Profile;

namespace Mahjong.Tests.Profile;

public class LevelTableTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the table is built many times in one run; the
    /// row count must still be 17.
    /// </summary>
    public LevelTableTests() => UitlsData.setLevelInfos();

    [Fact]
    public void Every_row_seats_three_opponents_and_only_the_right_one_passes_the_level()
    {
        Assert.Equal(17, UitlsData.levelRows.Count);
        for (var id = 0; id < 17; id++)
        {
            var level = UitlsData.getLevelInfos(id)!;
            Assert.Equal(id, level.levelID);
            Assert.Equal((1, 1, 0, 0), (level.rightPlayID, level.rightPassConditions, level.upPassConditions, level.leftPassConditions));
            // Level 4 is the exception: its upper opponent carries the left one's id, 3.
            Assert.Equal(id == 4 ? 3 : 2, level.upPlayID);
            Assert.Equal(3, level.leftPlayID);
            Assert.All(
                new[] { level.rightPlayPhoto, level.rightPlaywinNum, level.rightPlayFailNum, level.upPlayPhoto, level.upPlaywinNum,
                    level.upPlayFailNum, level.leftPlayPhoto, level.leftPlaywinNum, level.leftPlayFailNum },
                value => Assert.Equal(0, value));
            Assert.All(new[] { level.rightPlaySex, level.upPlaySex, level.leftPlaySex }, sex => Assert.InRange(sex, 0, 1));
        }
    }

    [Theory]
    [InlineData(0, "right", "青竹", 0, 10)]
    [InlineData(0, "left", "石桥", 0, 20)]
    [InlineData(4, "right", "云雀", 1, 250)]
    [InlineData(4, "up", "竹影", 0, 250)]
    [InlineData(10, "left", "棋亭", 1, 2000)]
    [InlineData(15, "up", "素琴", 0, 10000)]
    [InlineData(16, "right", "天涯", 0, 2000000)]
    [InlineData(16, "up", "明月", 1, 200000)]
    [InlineData(16, "left", "清泉", 0, 200000)]
    public void Rows_give_name_then_sex_then_coins(int id, string seat, string name, int sex, int coins)
    {
        var level = UitlsData.getLevelInfos(id)!;
        // A seat other than "right" or "up" is read as the left one.
        var opponent = seat switch
        {
            "right" => (level.rightPlayName, level.rightPlaySex, level.rightPlayCoin),
            "up" => (level.upPlayName, level.upPlaySex, level.upPlayCoin),
            _ => (level.leftPlayName, level.leftPlaySex, level.leftPlayCoin),
        };
        Assert.Equal((name, sex, coins), opponent);
    }

    [Fact]
    public void Level_four_seats_the_left_opponent_opposite_too()
    {
        var level = UitlsData.getLevelInfos(4)!;
        Assert.Equal(3, level.upPlayID);
        Assert.Equal(level.leftPlayName, level.upPlayName);
    }

    [Theory]
    [InlineData(17)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Ids_off_the_ladder_find_no_level(int id) => Assert.Null(UitlsData.getLevelInfos(id));

    [Fact]
    public void Building_the_table_again_leaves_lookups_on_the_first_copy()
    {
        var before = UitlsData.getLevelInfos(9);
        UitlsData.setLevelInfos();
        // Same compares references, so a rebuilt level with equal values would fail.
        Assert.Same(before, UitlsData.getLevelInfos(9));
    }

    [Fact]
    public void Fields_count_by_position_and_numbers_are_cut_to_whole_numbers()
    {
        // Nine fields a seat, 27 in all; the level id comes from the argument, not the row.
        // Fractions are cut toward zero: 1.9 gives 1, 10.75 gives 10, -0.5 gives 0, and 2e3 is
        // read as 2000.
        var level = UitlsData.ParseLevel("a|1.9|甲|1.0|0|10.75|-0.5|2e3|1|b|2|乙|0|7|0|0|0|0|c|3|丙|1|0|99.99|0|0|0", 5);
        Assert.Equal(5, level.levelID);
        Assert.Equal((1, "甲", 1, 10, 0, 2000, 1), (level.rightPlayID, level.rightPlayName, level.rightPlaySex, level.rightPlayCoin,
            level.rightPlaywinNum, level.rightPlayFailNum, level.rightPassConditions));
        Assert.Equal(("乙", 7), (level.upPlayName, level.upPlayPhoto));
        Assert.Equal((3, "丙", 1, 99), (level.leftPlayID, level.leftPlayName, level.leftPlaySex, level.leftPlayCoin));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void GameData_finds_levels_by_index_within_its_list(int index, bool found)
    {
        // The ids 10 and 11 differ from the positions 0 and 1, so a search by levelID would fail
        // here.
        var data = new GameData { levelInfos = [new LevelInfo { levelID = 10 }, new LevelInfo { levelID = 11 }] };
        // The list is indexed only when a level is expected, so 2 and -1 never reach the indexer
        // in the test itself.
        Assert.Equal(found ? data.levelInfos[index] : null, data.getLevelInfo(index));
    }
}

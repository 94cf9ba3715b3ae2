/*
 * Checks how the player's profile is loaded, given defaults, changed and written back through a
 * settings store on disk. Each test gets a TestTable with its own folder, puts a store file there
 * if it needs one, and only then opens the scene, because opening is what loads the profile. The
 * bendiInt value decides the path: 1000 loads what is stored, while zero or no file starts a new
 * profile. Reopen reads the folder through a second store, which separates what reached the disk
 * from what is only in memory.
 */
using Mahjong.Profile;
using Mahjong.Tests.Engine;
using Mahjong.Tests.Game;

namespace Mahjong.Tests.Profile;

/// <summary>
/// The log has one sink, and xUnit runs the classes of one collection one after another, so
/// captured lines do not mix with those of other classes in it.
/// </summary>
[Collection(DebugLogCollection.Name)]
public sealed class SaveDataTests : IDisposable
{
    /// <summary>
    /// Six keys of the human's and six for each of three opponents make 24; with three floats and
    /// three strings that is 30.
    /// </summary>
    private static readonly string[] IntKeys =
    [
        "bendiInt", "levelId", "myCoin", "mywinNum", "myFailNum", "mySex",
        "rightPlayID", "rightPlayCoin", "rightPlaySex", "rightPlaywinNum", "rightPlayFailNum", "rightPassConditions",
        "upPlayID", "upPlayCoin", "upPlaySex", "upPlaywinNum", "upPlayFailNum", "upPassConditions",
        "leftPlayID", "leftPlayCoin", "leftPlaySex", "leftPlaywinNum", "leftPlayFailNum", "leftPassConditions",
    ];

    private static readonly string[] FloatKeys = ["bgMusicNum", "soundEffectNum", "cardSpeedNum"];

    private static readonly string[] StringKeys = ["rightPlayName", "upPlayName", "leftPlayName"];

    private readonly TestTable table = new();

    /// <summary>
    /// xUnit disposes the instance after each case, which removes that case's folder.
    /// </summary>
    public void Dispose() => table.Dispose();

    /// <summary>
    /// Loads or creates the profile as a side effect, so seed the store file before calling it.
    /// </summary>
    private SaveData Start() => table.Open(new RecordingHost()).saveData;

    /// <summary>
    /// Gives the name as its length so a missing name shows as 0 and a two-character one as 2.
    /// </summary>
    private static (int, int, int, int, int, int, int) Right(SaveData p) =>
        (p.rightPlayID, p.rightPlayCoin, p.rightPlaySex, p.rightPlaywinNum, p.rightPlayFailNum, p.rightPassConditions, p.rightPlayName.Length);

    [Fact]
    public void A_first_run_starts_at_level_0_with_the_defaults_and_persists_all_30_keys()
    {
        SaveData profile = null!;
        // The profile is created inside the capture because the line to check is logged while it
        // loads.
        var log = DebugLogCollection.Capture(() => profile = Start());

        Assert.Equal("------------------本地没有文件---------bendiInt------,0,,,,,,,,,,", Assert.Single(log));
        Assert.Equal((1000, 0, 10, 0, 0, 0), (profile.bendiInt, profile.levelId, profile.myCoin, profile.mywinNum, profile.myFailNum, profile.mySex));
        Assert.Equal((0.0f, 0.4f, 0.9f), (profile.bgMusicNum, profile.soundEffectNum, profile.cardSpeedNum));
        Assert.Equal(("青竹", 10, 1, 1), (profile.rightPlayName, profile.rightPlayCoin, profile.rightPlayID, profile.rightPassConditions));
        Assert.Equal(("白鹭", 10, 1, 2, 0), (profile.upPlayName, profile.upPlayCoin, profile.upPlaySex, profile.upPlayID, profile.upPassConditions));
        Assert.Equal(("石桥", 20, 3), (profile.leftPlayName, profile.leftPlayCoin, profile.leftPlayID));

        // No test code has called save here, so the keys are on disk only if starting a new
        // profile wrote them.
        var disk = table.Reopen();
        Assert.All(IntKeys.Concat(FloatKeys).Concat(StringKeys), key => Assert.True(disk.HasKey(key), key));
        Assert.Equal(30, IntKeys.Length + FloatKeys.Length + StringKeys.Length);
        Assert.Equal((1000, 20, 0.4f, "石桥"), (disk.GetInt("bendiInt"), disk.GetInt("leftPlayCoin"), disk.GetFloat("soundEffectNum"), disk.GetString("leftPlayName")));
    }

    [Fact]
    public void An_existing_profile_loads_as_stored_without_being_rewritten()
    {
        // Leaves out keys such as rightPlaySex and upPlayCoin on purpose, so a load that filled
        // gaps would change the file.
        table.Seed(s =>
        {
            s.SetInt("bendiInt", 1000);
            s.SetInt("levelId", 7);
            s.SetInt("myCoin", -35);
            s.SetInt("mywinNum", 12);
            s.SetInt("myFailNum", 30);
            s.SetInt("mySex", 1);
            s.SetFloat("bgMusicNum", 0.25f);
            s.SetFloat("soundEffectNum", 1f);
            s.SetFloat("cardSpeedNum", 0.5f);
            s.SetInt("rightPlayID", 1);
            s.SetString("rightPlayName", "铁砚");
            s.SetInt("rightPlayCoin", -4);
            s.SetInt("rightPlaywinNum", 3);
            s.SetInt("rightPlayFailNum", 9);
            s.SetInt("rightPassConditions", 1);
            s.SetString("upPlayName", "银杏");
            s.SetInt("upPlaySex", 1);
            s.SetInt("leftPlayCoin", 1234);
        });
        // Taken after seeding and before the start, for the byte comparison at the end.
        var written = File.ReadAllBytes(table.filePath);
        SaveData profile = null!;
        var log = DebugLogCollection.Capture(() => profile = Start());

        Assert.Equal("------------------本地有文件----------bendiInt-----,1000,,,,,,,,,,", Assert.Single(log));
        Assert.Equal((7, -35, 12, 30, 1), (profile.levelId, profile.myCoin, profile.mywinNum, profile.myFailNum, profile.mySex));
        Assert.Equal((0.25f, 1f, 0.5f), (profile.bgMusicNum, profile.soundEffectNum, profile.cardSpeedNum));
        // The third value, the sex, was not seeded and reads as 0; the last is the length of the
        // stored name.
        Assert.Equal((1, -4, 0, 3, 9, 1, 2), Right(profile));
        Assert.Equal(("铁砚", "银杏", 1, 1234), (profile.rightPlayName, profile.upPlayName, profile.upPlaySex, profile.leftPlayCoin));
        Assert.Equal(written, File.ReadAllBytes(table.filePath));
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(17, 17)]
    [InlineData(40, 17)]
    [InlineData(int.MaxValue, 17)]
    [InlineData(-3, 0)]
    [InlineData(int.MinValue, 0)]
    public void A_stored_level_past_the_top_is_the_one_after_the_last_and_one_below_zero_is_the_first(int levelId, int expected)
    {
        // Level ids run from 0 to 16, and 17 stands for having passed them all, so a stored level
        // is held within 0 to 17: 40 becomes 17 and -3 becomes 0.
        table.Seed(s =>
        {
            s.SetInt("bendiInt", 1000);
            s.SetInt("levelId", levelId);
        });
        Assert.Equal(expected, Start().levelId);
    }

    [Fact]
    public void Missing_keys_read_as_zero_and_empty_and_are_not_repaired()
    {
        table.Seed(s => s.SetInt("bendiInt", 1000));
        var profile = Start();

        Assert.Equal((1000, 0, 0, 0), (profile.bendiInt, profile.levelId, profile.myCoin, profile.mySex));
        Assert.Equal((0f, 0f, 0f), (profile.bgMusicNum, profile.soundEffectNum, profile.cardSpeedNum));
        Assert.Equal((0, 0, 0, 0, 0, 0, 0), Right(profile));
        Assert.Equal(("", ""), (profile.upPlayName, profile.leftPlayName));
        // Reading a missing key must not write a value for it.
        Assert.False(table.Reopen().HasKey("myCoin"));
    }

    [Fact]
    public void Wrong_typed_unparsable_and_overflowing_values_read_as_missing()
    {
        // Written as text because the store's typed setters cannot produce these entries. Only
        // bendiInt is good, which keeps the file an existing profile. The others sit in the wrong
        // section (myCoin, levelId), have the wrong form (1.5 for a whole number, "loud") or are
        // too large: 99999999999 exceeds the int limit of 2147483647.
        table.WriteFile("""
            {
              "ints": { "bendiInt": 1000, "mySex": 1.5, "rightPlayName": 5, "myFailNum": 99999999999 },
              "floats": { "myCoin": 12.5, "soundEffectNum": "loud", "cardSpeedNum": 1e400 },
              "strings": { "levelId": "3", "bgMusicNum": "0.5", "leftPlayCoin": "20" }
            }
            """);
        var profile = Start();

        Assert.Equal((1000, 0, 0, 0, 0, 0), (profile.bendiInt, profile.levelId, profile.myCoin, profile.mySex, profile.myFailNum, profile.leftPlayCoin));
        Assert.Equal((0f, 0f, 0f), (profile.bgMusicNum, profile.soundEffectNum, profile.cardSpeedNum));
        Assert.Equal("", profile.rightPlayName);
    }

    [Fact]
    public void A_zero_marker_starts_a_new_profile_over_the_old_values()
    {
        // The marker is present but 0, which counts the same as having no profile; level, coins
        // and name must all give way to the defaults.
        table.Seed(s =>
        {
            s.SetInt("bendiInt", 0);
            s.SetInt("levelId", 9);
            s.SetInt("myCoin", 999);
            s.SetString("rightPlayName", "星河");
        });
        var profile = Start();

        Assert.Equal((1000, 0, 10, "青竹"), (profile.bendiInt, profile.levelId, profile.myCoin, profile.rightPlayName));
        Assert.Equal(10, table.Reopen().GetInt("myCoin"));
    }

    [Fact]
    public void A_property_write_reaches_the_store_at_once_and_the_disk_only_with_save()
    {
        var profile = Start();
        profile.myCoin = 77;
        profile.soundEffectNum = 0.65f;
        profile.upPlayName = "晴川";

        Assert.Equal((77, 0.65f, "晴川"), (table.store.GetInt("myCoin"), table.store.GetFloat("soundEffectNum"), table.store.GetString("upPlayName")));
        // The disk still has the starting 10 coins, since setting a property changes only the open
        // store.
        Assert.Equal(10, table.Reopen().GetInt("myCoin"));

        profile.save();
        var disk = table.Reopen();
        Assert.Equal((77, 0.65f, "晴川"), (disk.GetInt("myCoin"), disk.GetFloat("soundEffectNum"), disk.GetString("upPlayName")));
    }

    [Theory]
    [InlineData(1, "松风", 60, 60, 60)]
    [InlineData(5, "溪石", 500, 500, 500)]
    [InlineData(16, "天涯", 2000000, 200000, 200000)]
    public void PassLevel_seats_the_new_levels_opponents_and_keeps_the_humans_values(int levelId, string rightName, int right, int up, int left)
    {
        var profile = Start();
        profile.myCoin = 321;
        profile.mywinNum = 4;
        profile.mySex = 1;
        profile.cardSpeedNum = 0.7f;
        // Opponent values that must be replaced, unlike the human's values set above.
        profile.rightPlayCoin = -15;
        profile.rightPlaywinNum = 6;
        // Set before the call, because PassLevel takes the opponents from the row of the current
        // level.
        profile.levelId = levelId;

        var log = DebugLogCollection.Capture(profile.PassLevel);

        // The line names the level 0 opponent, so it is logged before the new ones are seated.
        Assert.Equal($"--------PassLevel---------,{levelId},青竹,,,,,,,,,", Assert.Single(log));
        Assert.Equal((rightName, right, up, left), (profile.rightPlayName, profile.rightPlayCoin, profile.upPlayCoin, profile.leftPlayCoin));
        Assert.Equal(0, profile.rightPlaywinNum);
        Assert.Equal((321, 4, 1, 0.7f), (profile.myCoin, profile.mywinNum, profile.mySex, profile.cardSpeedNum));
        // PassLevel saves by itself; the human's 321 coins, until now only in memory, reach the
        // disk with it.
        var disk = table.Reopen();
        Assert.Equal((levelId, rightName, right, 321), (disk.GetInt("levelId"), disk.GetString("rightPlayName"), disk.GetInt("rightPlayCoin"), disk.GetInt("myCoin")));
    }

    [Theory]
    [InlineData(17)]
    [InlineData(-1)]
    public void PassLevel_past_the_ladder_changes_nothing(int levelId)
    {
        var profile = Start();
        profile.rightPlayCoin = -40;
        profile.levelId = levelId;

        var log = DebugLogCollection.Capture(profile.PassLevel);

        // With no row for the level there is no log line, no new opponent and no save.
        Assert.Empty(log);
        Assert.Equal((1, -40, 0, 0, 0, 1, 2), Right(profile));
        Assert.Equal(("青竹", 10, 20), (profile.rightPlayName, profile.upPlayCoin, profile.leftPlayCoin));
        // Both changes made above stayed in memory: the disk still has level 0 and 10 coins.
        Assert.Equal((0, 10), (table.Reopen().GetInt("levelId"), table.Reopen().GetInt("rightPlayCoin")));
    }

    [Theory]
    [MemberData(nameof(HostileFile.All), MemberType = typeof(HostileFile))]
    public void A_corrupt_or_hostile_store_file_is_reported_and_kept_aside_and_the_game_starts_with_a_new_profile(string hostile)
    {
        // The bad file has to be in place before the table opens.
        HostileFile.Make(hostile, table.filePath);
        var host = new RecordingHost();
        table.Open(host);
        table.runner.Step(3);

        // Exactly one report, and it must name the file concerned.
        var report = Assert.Single(table.reports);
        Assert.Contains(table.filePath, report, StringComparison.Ordinal);
        Assert.NotNull(table.store.setAsidePath);
        Assert.Equal((1000, 10, "青竹"), (table.saveData.bendiInt, table.saveData.myCoin, table.saveData.rightPlayName));
        // The new profile is written under the usual file name, in place of the file set aside.
        Assert.Equal(1000, table.Reopen().GetInt("bendiInt"));
        Assert.NotNull(host.relay);
        Assert.Same(table.db, Mahjong.Game.DB.Of(table.scene));
    }

    [Fact]
    public void A_cut_off_store_file_is_kept_aside_byte_for_byte()
    {
        HostileFile.Make("cut-off JSON", table.filePath);
        // Read before opening, since opening moves the damaged content to another path.
        var before = File.ReadAllBytes(table.filePath);
        table.Open(new RecordingHost());
        Assert.Equal(before, File.ReadAllBytes(table.store.setAsidePath!));
    }
}

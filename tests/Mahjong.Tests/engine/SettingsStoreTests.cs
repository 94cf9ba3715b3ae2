/*
 * Runs SettingsStore against real files in a temporary folder that belongs to one test. A test
 * plants a file or saves through one store, then opens another store on the same folder, which
 * stands for a new start of the game, and checks what it reads. Messages from stores made by Open
 * gather in one shared list, so a count of reports covers the earlier stores of that test too. The
 * last theory leaves the store aside and checks how ConfigFolder.Find picks the settings folder.
 */
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. A test that plants a file must create the folder first, while
    /// one that just saves relies on Save to create it.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> reports = [];

    public void Dispose()
    {
        // Some tests never create the folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private SettingsStore Open() => new(directory, reports.Add);

    private string FilePath => Path.Combine(directory, SettingsStore.FileName);

    [Fact]
    public void Values_survive_a_save_and_a_new_start_and_nothing_is_written_before_Save()
    {
        var store = Open();
        store.SetInt("levelId", 5);
        store.SetInt("myCoin", -120);
        store.SetFloat("soundEffectNum", 0.4f);
        store.SetFloat("cardSpeedNum", 0.9f);
        store.SetString("rightPlayName", "云雀");
        // The setters change values in memory; the file must not exist until Save.
        Assert.False(File.Exists(FilePath));
        Assert.True(store.Save());

        var again = Open();
        Assert.Equal(5, again.GetInt("levelId"));
        Assert.Equal(-120, again.GetInt("myCoin"));
        Assert.Equal(0.4f, again.GetFloat("soundEffectNum"));
        Assert.Equal(0.9f, again.GetFloat("cardSpeedNum"));
        Assert.Equal("云雀", again.GetString("rightPlayName"));
        // A key that was never set gives back the caller's fallback, here 7.
        Assert.Equal(7, again.GetInt("missing", 7));
        Assert.Empty(reports);
        // The settings file must be alone in the folder, so a save may leave no temporary file
        // behind.
        Assert.Equal([SettingsStore.FileName], Directory.GetFiles(directory).Select(Path.GetFileName));
    }

    /// <summary>
    /// Each row is valid JSON with one bad entry: a number in quotes, a fraction or 99999999999
    /// where an int (at most 2147483647) belongs, 1e300 beyond the float range, or a section that
    /// is an array. The key is asked for in all three types, so a bad entry must not turn up under
    /// another type either.
    /// </summary>
    [Theory]
    [InlineData("""{"ints":{"k":"12"}}""")]
    [InlineData("""{"ints":{"k":3.5}}""")]
    [InlineData("""{"ints":{"k":99999999999}}""")]
    [InlineData("""{"ints":{"k":true}}""")]
    [InlineData("""{"floats":{"k":"NaN"}}""")]
    [InlineData("""{"floats":{"k":1e300}}""")]
    [InlineData("""{"floats":{"k":null}}""")]
    [InlineData("""{"strings":{"k":42}}""")]
    [InlineData("""{"ints":[1,2]}""")]
    public void Wrong_typed_unparsable_or_non_finite_values_read_as_missing(string json)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(FilePath, json);
        var store = Open();
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("none", store.GetString("k", "none"));
        // One bad value does not condemn the file: it is neither reported nor treated as
        // unreadable.
        Assert.Empty(reports);
    }

    [Fact]
    public void A_key_holds_one_type_and_a_non_finite_float_is_not_kept()
    {
        var store = Open();
        store.SetInt("k", 3);
        store.SetString("k", "three");
        // Setting the string removed the int under the same key, so GetInt falls back to its
        // default of 0.
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal("three", store.GetString("k"));

        // The refused NaN does not leave the old value standing: "three" goes too, and the key is
        // gone.
        store.SetFloat("k", float.NaN);
        Assert.False(store.HasKey("k"));
    }

    /// <summary>
    /// Valid JSON is not enough: the second row parses, but its root is an array and not an object,
    /// so it is treated like broken text.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void An_unreadable_file_is_kept_aside_reported_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(FilePath, content);
        var store = Open();

        Assert.False(store.HasKey("levelId"));
        Assert.NotNull(store.setAsidePath);
        Assert.Equal(content, File.ReadAllText(store.setAsidePath!));
        Assert.Single(reports);
        Assert.Contains(store.setAsidePath!, reports[0], StringComparison.Ordinal);

        store.SetInt("levelId", 1);
        Assert.True(store.Save());
        // The save writes to the freed settings path and must not touch the copy set aside.
        Assert.Equal(content, File.ReadAllText(store.setAsidePath!));
    }

    [Theory]
    [MemberData(nameof(HostileFile.All), MemberType = typeof(HostileFile))]
    public void A_hostile_file_is_reported_once_moved_aside_as_it_is_and_a_save_writes_a_fresh_file(string hostile)
    {
        // Make puts the chosen kind of entry at the settings path; the kind's name decides below
        // whether a link or a folder is expected at the new place.
        HostileFile.Make(hostile, FilePath);
        var store = Open();

        Assert.False(store.HasKey("bendiInt"));
        var report = Assert.Single(reports);
        Assert.Contains(FilePath, report, StringComparison.Ordinal);
        Assert.Contains(store.setAsidePath!, report, StringComparison.Ordinal);
        Assert.True(store.persists);
        // The entry itself was moved: a link stays a link, a folder keeps what is in it.
        Assert.Equal(hostile.StartsWith("link", StringComparison.Ordinal), new FileInfo(store.setAsidePath!).LinkTarget is not null);
        Assert.Equal(hostile == "folder", Directory.Exists(store.setAsidePath));

        store.SetInt("bendiInt", 1000);
        Assert.True(store.Save());
        Assert.Equal(1000, Open().GetInt("bendiInt"));
        // Still one report after the reopening, because the second store finds the fresh file and
        // has nothing to complain about.
        Assert.Single(reports);
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_is_read_and_a_linked_file_is_read_through_its_link()
    {
        Directory.CreateDirectory(directory);
        var real = Path.Combine(directory, "elsewhere.json");
        // The first three bytes are the UTF-8 byte order mark, written as raw bytes so that no
        // encoder adds or drops it.
        File.WriteAllBytes(real, [0xEF, 0xBB, 0xBF, .. """{"ints":{"levelId":4},"strings":{"rightPlayName":"云雀"}}"""u8]);
        File.CreateSymbolicLink(FilePath, real);

        var store = Open();
        Assert.Equal((4, "云雀"), (store.GetInt("levelId"), store.GetString("rightPlayName")));
        Assert.Empty(reports);
        Assert.Null(store.setAsidePath);
    }

    [Fact]
    public void A_linked_file_that_cannot_be_read_is_moved_aside_as_a_link_and_its_target_is_left_alone()
    {
        Directory.CreateDirectory(directory);
        var real = Path.Combine(directory, "elsewhere.json");
        File.WriteAllText(real, "{ not json");
        File.CreateSymbolicLink(FilePath, real);

        var store = Open();
        // Moving renames the link itself, so the entry set aside still points at the same target.
        Assert.Equal(real, new FileInfo(store.setAsidePath!).LinkTarget);
        Assert.Equal("{ not json", File.ReadAllText(real));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_moved_aside_is_never_written_over()
    {
        // Running as root a folder cannot be made unwritable; a path that leaves no room for the
        // longer name the file would be moved to refuses the move as surely.
        var deep = directory;
        // Each round adds 201 characters, a separator and 200 letters, which keeps single names
        // below the usual limit of 255. The loop stops within 201 of 4075 and the line after it
        // fills the rest: a start of 43 characters grows to 4063 in 20 rounds, then a separator
        // and 11 letters make 4075.
        while (deep.Length < 4075 - 201)
        {
            deep = Path.Combine(deep, new string('d', 200));
        }
        deep = Path.Combine(deep, new string('e', 4075 - deep.Length - 1));
        var file = Path.Combine(deep, SettingsStore.FileName);
        Directory.CreateDirectory(deep);
        File.WriteAllText(file, "{ the player's own file");

        var store = new SettingsStore(deep, reports.Add);
        Assert.Null(store.setAsidePath);
        Assert.False(store.persists);
        Assert.Contains("in memory", Assert.Single(reports), StringComparison.Ordinal);

        store.SetInt("levelId", 3);
        Assert.Equal(3, store.GetInt("levelId"));
        // Save answers false here, yet the value set above stays readable for the rest of the run.
        Assert.False(store.Save());
        Assert.Equal("{ the player's own file", File.ReadAllText(file));
        // The refused save adds no second report; the one made on opening already told of it.
        Assert.Single(reports);
    }

    [Fact]
    public void A_link_at_the_temporary_name_is_replaced_and_its_target_never_written()
    {
        Directory.CreateDirectory(directory);
        var victim = Path.Combine(directory, "victim");
        File.WriteAllText(victim, "untouched");
        // The link sits at the name Save uses for its temporary file. Writing through it would
        // change the victim.
        File.CreateSymbolicLink(FilePath + ".tmp", victim);

        var store = Open();
        store.SetInt("levelId", 2);
        Assert.True(store.Save());
        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal(2, Open().GetInt("levelId"));
        // The finished settings file must be a plain file, not the planted link moved into place.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
    }

    [Fact]
    public void A_store_in_memory_keeps_its_values_and_writes_nothing()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("levelId", 6);
        // Without a file there is nothing that can fail, so Save answers true, unlike the store
        // above that could not move its file aside. Code that needs to know whether values outlive
        // the run must ask persists.
        Assert.True(store.Save());
        Assert.Equal(6, store.GetInt("levelId"));
        Assert.False(store.persists);
        Assert.Null(store.path);
    }

    [Fact]
    public void A_second_unreadable_file_does_not_overwrite_the_first_one_kept_aside()
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(FilePath, "first{");
        // Opening moves the first file away, which frees the path for the second one. The two
        // stores open in quick succession, so the names they choose must differ even then.
        var first = Open().setAsidePath;
        File.WriteAllText(FilePath, "second{");
        var second = Open().setAsidePath;

        Assert.NotEqual(first, second);
        Assert.Equal("first{", File.ReadAllText(first!));
        Assert.Equal("second{", File.ReadAllText(second!));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole()
    {
        var store = Open();
        store.SetInt("myCoin", 10);
        Assert.True(store.Save());
        var before = File.ReadAllText(FilePath);

        // Where the temporary file would go there is a folder: the write fails half-way.
        Directory.CreateDirectory(FilePath + ".tmp");
        store.SetInt("myCoin", 999);
        Assert.False(store.Save());

        Assert.Equal(before, File.ReadAllText(FilePath));
        // The failed save is reported once; the good save before it said nothing.
        Assert.Single(reports);
        Assert.Equal(10, Open().GetInt("myCoin"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_replaced()
    {
        var store = Open();
        store.SetInt("levelId", 2);
        store.Save();
        // The leftover holds broken JSON, so reading it by mistake would show up as a lost
        // levelId.
        File.WriteAllText(FilePath + ".tmp", "{ half");

        Assert.Equal(2, Open().GetInt("levelId"));
        store.SetInt("levelId", 3);
        Assert.True(store.Save());
        Assert.Equal(3, Open().GetInt("levelId"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void Floats_are_written_as_culture_free_json_numbers()
    {
        var store = Open();
        store.SetFloat("bgMusicNum", 0.5f);
        store.Save();
        // The match is on the raw text: a point as decimal sign and one space after the colon. 0.5
        // is exact in binary, so no rounding digits can appear.
        Assert.Contains("\"bgMusicNum\": 0.5", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    /// <summary>
    /// An absolute configHome wins without having to exist, even when home is null. Otherwise home
    /// must be absolute and exist, or the result is null. With /tmp as the existing folder, row two
    /// gives /tmp/.config/game.
    /// </summary>
    [Theory]
    [InlineData("/xdg", "HOME", "/xdg/game")]
    [InlineData(null, "HOME", "HOME/.config/game")]
    [InlineData("", "HOME", "HOME/.config/game")]
    [InlineData("relative/dir", "HOME", "HOME/.config/game")]
    [InlineData(null, null, null)]
    [InlineData(null, "", null)]
    [InlineData("", "relative/home", null)]
    [InlineData(null, "/no/such/home", null)]
    [InlineData("/xdg", null, "/xdg/game")]
    public void The_config_folder_follows_an_absolute_XDG_CONFIG_HOME_else_a_home_that_exists(string? configHome, string? home, string? expected)
    {
        // HOME stands for a folder that exists.
        var existing = Path.GetTempPath().TrimEnd('/');
        // HOME is replaced in both the input and the expected path, and a null stays null through
        // the conditional calls.
        Assert.Equal(expected?.Replace("HOME", existing, StringComparison.Ordinal), ConfigFolder.Find("game", configHome, home?.Replace("HOME", existing, StringComparison.Ordinal)));
    }
}

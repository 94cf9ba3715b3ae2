using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> reports = [];

    public void Dispose()
    {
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
        Assert.False(File.Exists(FilePath));
        Assert.True(store.Save());

        var again = Open();
        Assert.Equal(5, again.GetInt("levelId"));
        Assert.Equal(-120, again.GetInt("myCoin"));
        Assert.Equal(0.4f, again.GetFloat("soundEffectNum"));
        Assert.Equal(0.9f, again.GetFloat("cardSpeedNum"));
        Assert.Equal("云雀", again.GetString("rightPlayName"));
        Assert.Equal(7, again.GetInt("missing", 7));
        Assert.Empty(reports);
        Assert.Equal([SettingsStore.FileName], Directory.GetFiles(directory).Select(Path.GetFileName));
    }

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
        Assert.Empty(reports);
    }

    [Fact]
    public void A_key_holds_one_type_and_a_non_finite_float_is_not_kept()
    {
        var store = Open();
        store.SetInt("k", 3);
        store.SetString("k", "three");
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal("three", store.GetString("k"));

        store.SetFloat("k", float.NaN);
        Assert.False(store.HasKey("k"));
    }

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
        Assert.Equal(content, File.ReadAllText(store.setAsidePath!));
    }

    [Fact]
    public void A_second_unreadable_file_does_not_overwrite_the_first_one_kept_aside()
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(FilePath, "first{");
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
        Assert.Single(reports);
        Assert.Equal(10, Open().GetInt("myCoin"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_replaced()
    {
        var store = Open();
        store.SetInt("levelId", 2);
        store.Save();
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
        Assert.Contains("\"bgMusicNum\": 0.5", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("/xdg", "/xdg/game")]
    [InlineData(null, "/home/u/.config/game")]
    [InlineData("", "/home/u/.config/game")]
    [InlineData("relative/dir", "/home/u/.config/game")]
    public void The_default_folder_follows_XDG_CONFIG_HOME_only_when_it_is_absolute(string? configHome, string expected)
    {
        Assert.Equal(expected, SettingsStore.DefaultDirectory("game", configHome, "/home/u"));
    }
}

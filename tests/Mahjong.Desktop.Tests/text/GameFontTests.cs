/*
 * Checks that the game's font can show whatever the game writes. CharacterList gives the code
 * points the font is loaded with, and the tests hold that list against the loaded font, the string
 * literals in the sources, and the fan and opponent names. StringLiterals extracts those literals,
 * so it has a test of its own. Glyphs are compared as ink patterns made by Draw, and the tests
 * that measure, draw or look up characters share one lazily loaded font.
 */
using System.Numerics;
using Mahjong.Desktop.Text;
using Mahjong.Profile;
using Mahjong.Scoring;
using Raylib_cs;

namespace Mahjong.Desktop.Tests.Text;

public class GameFontTests
{
    /// <summary>
    /// Loaded on first use and then shared; if loading throws, Lazy keeps the exception and every
    /// test that reads Value fails with it.
    /// </summary>
    private static readonly Lazy<GameFont> Font = new(GameFont.LoadDefault);

    [Fact]
    public void The_font_is_loaded_with_exactly_the_listed_characters()
    {
        var listed = CharacterList.Read(GameAssets.CharacterListFile);
        // Compares the sequences, so the order of the code points counts as well as their
        // presence.
        Assert.Equal(listed, Font.Value.CodePoints);
        Assert.Contains((int)'萬', listed);
        Assert.Contains((int)'7', listed);
        Assert.DoesNotContain((int)'\n', listed);
    }

    [Fact]
    public void Different_characters_draw_different_pictures()
    {
        // Raylib's own fallback font has no Chinese glyphs: every character would be the same box.
        var pictures = "萬東發中白九".Select(c => Draw(c.ToString(), 40)).ToList();
        foreach (var picture in pictures)
        {
            // Between 30 and 1200 of the 1600 pixels must be dark, which rules out both a blank
            // and a nearly solid picture.
            Assert.InRange(picture.Count(inked => inked), 30, 40 * 40 * 3 / 4);
        }
        for (var a = 0; a < pictures.Count; a++)
        {
            for (var b = a + 1; b < pictures.Count; b++)
            {
                Assert.False(pictures[a].SequenceEqual(pictures[b]), $"characters {a} and {b} look the same");
            }
        }
    }

    [Fact]
    public void Text_is_measured_by_its_widest_line_and_its_lines()
    {
        var face = Font.Value.Face(20);
        var one = face.Measure("胜");
        Assert.Equal(20, one.Y);
        // The pixel size is the line's height, ascent to descent: a Chinese character is about 0.7 of it.
        Assert.InRange(one.X, 12, 16);
        var two = face.Measure("胜胜\n胜");
        // The lines hold two characters and one, so the width is that of two, not three.
        Assert.Equal(2 * one.X, two.X, 0.01);
        // The first line counts with its pixel size, and a further line adds LineHeight.
        Assert.Equal(20 + face.LineHeight, two.Y);
    }

    /// <summary>
    /// The kind chooses which files the test sets up, the content is what goes into them, and the
    /// message is a part of the expected error.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { "missing", "", "cannot read the font file" },
        { "garbage", "this is no font", "not a font raylib can read" },
        { "lacking", "Ж", "has no glyph for U+0416" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_font_stops_with_a_message_naming_the_file(string kind, string content, string message)
    {
        var dir = Directory.CreateTempSubdirectory("mahjong-font-");
        try
        {
            var fontPath = Path.Combine(dir.FullName, "font.otf");
            var listPath = Path.Combine(dir.FullName, "chars.txt");
            // Only the lacking case lists Ж as well, so a real font is asked for a glyph it does
            // not have.
            File.WriteAllText(listPath, "中" + (kind == "lacking" ? content : ""));
            if (kind == "garbage")
            {
                File.WriteAllText(fontPath, content);
            }
            else if (kind == "lacking")
            {
                // The missing case reaches neither branch, so no font file exists when Load runs.
                File.Copy(GameAssets.FontFile, fontPath);
            }
            var error = Assert.Throws<FontLoadException>(() => GameFont.Load(fontPath, listPath));
            Assert.Contains(message, error.Message);
            Assert.Contains(fontPath, error.Message);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public void Every_text_in_the_game_sources_is_in_the_character_list()
    {
        var listed = CharacterList.Read(GameAssets.CharacterListFile).ToHashSet();
        var missing = new SortedDictionary<string, List<string>>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryFiles.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            // The command line's texts go to the terminal, which has fonts of its own.
            var relative = Path.GetRelativePath(RepositoryFiles.Root, file).Replace('\\', '/');
            // Build output under obj is skipped too; the separators were made forward slashes
            // above so that these tests work on Windows.
            if (relative.Contains("/obj/", StringComparison.Ordinal) || relative.StartsWith("src/Mahjong.Desktop/cli/", StringComparison.Ordinal))
            {
                continue;
            }
            foreach (var literal in StringLiterals.Of(File.ReadAllText(file)))
            {
                // Runes, not chars, so a character outside the basic plane is looked up as one
                // code point. ASCII is passed over without a check.
                foreach (var rune in literal.EnumerateRunes().Where(r => r.Value > 0x7f && !listed.Contains(r.Value)))
                {
                    var key = $"{rune} (U+{rune.Value:X4})";
                    if (!missing.TryGetValue(key, out var files))
                    {
                        missing[key] = files = [];
                    }
                    // A file is added once per occurrence; Distinct in the message below removes
                    // the repeats.
                    files.Add(relative);
                }
            }
        }
        Assert.True(missing.Count == 0, "add to assets/fonts/chars.txt and run tools/make-font.sh: "
            + string.Join("; ", missing.Select(m => m.Key + " in " + string.Join(", ", m.Value.Distinct()))));
    }

    [Fact]
    public void Every_fan_name_and_opponent_name_can_be_shown()
    {
        var fans = FanCatalogue.Rules.Select(rule => rule.Name).Append(FanCatalogue.WuFanHu.Name).ToList();
        // Guards against a catalogue that comes back short, which would let the test pass with
        // little checked.
        Assert.True(fans.Count >= 80);
        // A level row: for each of three opponents a seat word, then id, name, sex, … (8 fields).
        var opponents = UitlsData.levelRows.SelectMany(row => new[] { 2, 11, 20 }.Select(i => row.Split('|')[i])).ToList();
        // An opponent takes 9 columns, the seat word and 8 fields, with the name third: columns 2,
        // 11 and 20. A known name confirms that the right columns are read.
        Assert.Contains("天涯", opponents);
        var missing = fans.Concat(opponents).Where(text => !Font.Value.Covers(text)).ToList();
        Assert.True(missing.Count == 0, "not in the font: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_literal_scanner_reads_strings_and_skips_comments()
    {
        const string source = """
            // 注释 "不算"
            var a = "胡" + @"碰""杠" + $"{x}听" + '吃';
            /* "也不算" */
            var b = "\"过\\";
            """;
        // Expected are decoded values: a doubled quote in a verbatim string becomes one, escapes
        // are resolved, an interpolation hole stays as written, and a char literal counts as text.
        Assert.Equal(["胡", "碰\"杠", "{x}听", "吃", "\"过\\"], StringLiterals.Of(source));
    }

    /// <summary>
    /// Draws black on white and returns the pixels row by row, true where the red channel is below
    /// 128, so softened edges fall to one side or the other.
    /// </summary>
    private static bool[] Draw(string text, int size)
    {
        var image = Raylib.GenImageColor(size, size, Color.White);
        try
        {
            Font.Value.DrawInto(ref image, text, Vector2.Zero, size, Color.Black);
            var inked = new bool[size * size];
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    inked[(y * size) + x] = Raylib.GetImageColor(image, x, y).R < 128;
                }
            }
            return inked;
        }
        finally
        {
            // Raylib holds the image in native memory that the garbage collector does not free, so
            // it is released even when drawing throws.
            Raylib.UnloadImage(image);
        }
    }
}

/*
 * Checks the marks that FaceLayout.For returns for a face number, without painting them. The tens
 * give the suit: 1–9 are characters, 11–19 dots, 21–29 bamboo and 31–37 winds and dragons. The
 * tests cast marks to the type a suit should use, so a stray mark of another type fails the test
 * by itself. Positions are in the plate's own units, with Y growing downwards.
 */
using Mahjong.Desktop.Art;

namespace Mahjong.Desktop.Tests.Art;

public class FaceLayoutTests
{
    public static TheoryData<int> Faces => [.. FaceLayout.FaceNumbers];

    [Fact]
    public void There_are_34_faces_numbered_as_the_picture_names()
    {
        Assert.Equal(34, FaceLayout.FaceNumbers.Count);
        // The indices are the first and last of each run: 9 + 9 + 9 + 7 = 34 faces, with 10, 20
        // and 30 left out.
        Assert.Equal([1, 9, 11, 19, 21, 29, 31, 37], new[] { 0, 8, 9, 17, 18, 26, 27, 33 }.Select(i => FaceLayout.FaceNumbers[i]));
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void Every_mark_stays_inside_the_plate_clear_of_its_rim(int face)
    {
        const float rim = 2;
        foreach (var mark in FaceLayout.For(face))
        {
            var (left, top, right, bottom) = mark.Bounds;
            Assert.True(left >= rim && top >= rim && right <= FaceLayout.Width - rim && bottom <= FaceLayout.Height - rim,
                $"face {face}: {mark} reaches {left},{top}–{right},{bottom}");
        }
    }

    /// <summary>
    /// The ones are missing here because 11 is a single medallion and 21 a bird, which have their
    /// own test.
    /// </summary>
    [Theory]
    [InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8), InlineData(9)]
    public void A_suit_face_shows_as_many_dots_or_sticks_as_its_number_and_they_do_not_touch(int num)
    {
        var dots = FaceLayout.For(10 + num).Cast<DotMark>().ToList();
        Assert.Equal(num, dots.Count);
        foreach (var (a, b) in Pairs(dots))
        {
            // Distance between the centres less both radii: centres 10 apart with radii of 4 leave
            // a gap of 2.
            var gap = MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y)) - a.Radius - b.Radius;
            Assert.True(gap > 0.5f, $"dots {num}: {a} and {b} touch");
        }

        var sticks = FaceLayout.For(20 + num).Cast<StickMark>().ToList();
        Assert.Equal(num, sticks.Count);
        foreach (var (a, b) in Pairs(sticks))
        {
            // X and Y are a stick's centre and sticks stand upright, so they clear each other
            // sideways by thickness or endways by half of both lengths. Two sticks of length 10 in
            // one column need centres 11 apart.
            var apart = MathF.Abs(a.X - b.X) >= a.Thickness + 1 || MathF.Abs(a.Y - b.Y) >= (a.Length + b.Length) / 2 + 1;
            Assert.True(apart, $"bamboo {num}: {a} and {b} overlap");
        }
    }

    [Theory]
    [InlineData(1, "一"), InlineData(5, "五"), InlineData(9, "九")]
    public void A_character_face_is_its_numeral_over_a_red_wan(int num, string numeral)
    {
        var glyphs = FaceLayout.For(num).Cast<GlyphMark>().ToList();
        Assert.Equal([numeral, "萬"], glyphs.Select(g => g.Text));
        Assert.Equal(Ink.Red, glyphs[1].Ink);
        Assert.True(glyphs[0].Y < glyphs[1].Y, "the numeral stands above 萬");
    }

    [Theory]
    [InlineData(31, "東", Ink.Black), InlineData(32, "南", Ink.Black), InlineData(33, "西", Ink.Black), InlineData(34, "北", Ink.Black)]
    [InlineData(35, "中", Ink.Red), InlineData(36, "發", Ink.Green)]
    public void The_winds_are_black_and_the_dragons_red_and_green(int face, string text, Ink ink)
    {
        var glyph = Assert.IsType<GlyphMark>(Assert.Single(FaceLayout.For(face)));
        Assert.Equal((text, ink), (glyph.Text, glyph.Ink));
    }

    [Fact]
    public void The_one_of_bamboo_is_a_bird_the_one_of_dots_a_medallion_and_white_a_blue_frame()
    {
        Assert.IsType<BirdMark>(Assert.Single(FaceLayout.For(21)));
        Assert.True(Assert.IsType<DotMark>(Assert.Single(FaceLayout.For(11))).Ornate);
        Assert.Equal(Ink.Blue, Assert.IsType<FrameMark>(Assert.Single(FaceLayout.For(37))).Ink);
    }

    [Fact]
    public void No_two_faces_look_alike()
    {
        // Layouts are compared through the text of their marks, so that text must carry whatever
        // tells two faces apart.
        var layouts = FaceLayout.FaceNumbers.Select(n => string.Join(";", FaceLayout.For(n))).ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
    }

    /// <summary>
    /// These are the gaps between the runs and the numbers just outside them; they must throw
    /// rather than give an empty face.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(10), InlineData(20), InlineData(30), InlineData(38), InlineData(41), InlineData(-1)]
    public void A_number_that_is_no_face_is_refused(int face) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => FaceLayout.For(face));

    /// <summary>
    /// Gives each unordered pair once and no item with itself: three items yield (0,1), (0,2) and
    /// (1,2).
    /// </summary>
    private static IEnumerable<(T, T)> Pairs<T>(IReadOnlyList<T> items) =>
        items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));
}

/*
 * Turns a face number into the list of marks that FaceArt paints, as fixed positions on a 60 by 80
 * face with y growing downward. For splits the number into a tens digit for the suit and a units
 * digit for the rank, then passes the rank to that suit's builder. It is the one place where the
 * range is checked: the builders index their tables and let a catch-all arm stand for the highest
 * rank, relying on that check.
 */
namespace Mahjong.Desktop.Art;

/// <summary>
/// Where the marks of each of the 34 faces go. Face numbers are the game's picture numbers:
/// 1–9 characters, 11–19 dots, 21–29 bamboo, 31–37 East, South, West, North, Red, Green, White.
/// The arrangements follow the classic sets, so that a player reads a face by its pattern as
/// much as by counting.
/// </summary>
public static class FaceLayout
{
    /// <summary>
    /// The positions below are literals, so changing the size rescales the plate but does not move
    /// the marks.
    /// </summary>
    public const float Width = 60;
    public const float Height = 80;

    /// <summary>The 34 face numbers in the order of the tile kinds.</summary>
    public static IReadOnlyList<int> FaceNumbers { get; } =
        [.. Enumerable.Range(1, 9), .. Enumerable.Range(11, 9), .. Enumerable.Range(21, 9), .. Enumerable.Range(31, 7)];

    private static readonly string[] Numerals = ["一", "二", "三", "四", "五", "六", "七", "八", "九"];

    /// <summary>The honour characters in the honours' num order; the white dragon is drawn as a frame.</summary>
    private static readonly string[] Honours = ["東", "南", "西", "北", "中", "發"];

    public static IReadOnlyList<FaceMark> For(int faceNumber)
    {
        // For example 29 gives suit 2, num 9. The numbers 10, 20 and 30 fail on num 0, 38 fails
        // because there are seven honours, and a negative number leaves a remainder below 1.
        var suit = faceNumber / 10;
        var num = faceNumber % 10;
        if (num < 1 || num > 9 || suit > 3 || (suit == 3 && num > 7))
        {
            throw new ArgumentOutOfRangeException(nameof(faceNumber), faceNumber, "no tile has this face");
        }
        return suit switch
        {
            0 => Characters(num),
            1 => Dots(num),
            2 => Bamboo(num),
            _ => Honour(num),
        };
    }

    private static FaceMark[] Characters(int num) =>
    [
        new GlyphMark(Numerals[num - 1], 30, 23, 32, Ink.Black),
        new GlyphMark("萬", 30, 57, 36, Ink.Red),
    ];

    /// <summary>
    /// Honours holds six texts, so num 7 must stay in the last arm, which draws a frame instead of
    /// indexing the table.
    /// </summary>
    private static FaceMark[] Honour(int num) => num switch
    {
        <= 4 => [new GlyphMark(Honours[num - 1], 30, 40, 50, Ink.Black)],
        5 => [new GlyphMark(Honours[4], 30, 40, 52, Ink.Red)],
        6 => [new GlyphMark(Honours[5], 30, 40, 52, Ink.Green)],
        _ => [new FrameMark(11, 13, 38, 54, 4.5f, Ink.Blue)],
    };

    /// <summary>
    /// Radii are bound by the spacing: in the 9 the columns are 17 apart and the radius is 8, which
    /// leaves a gap of 1.
    /// </summary>
    private static DotMark[] Dots(int num) => num switch
    {
        1 => [new DotMark(30, 40, 23, Ink.Green, Ornate: true)],
        2 => [Dot(30, 21, 13, Ink.Blue), Dot(30, 59, 13, Ink.Green)],
        3 => [Dot(15, 16, 10.5f, Ink.Blue), Dot(30, 40, 10.5f, Ink.Red), Dot(45, 64, 10.5f, Ink.Green)],
        4 => [Dot(17, 21, 12, Ink.Blue), Dot(43, 21, 12, Ink.Green), Dot(17, 59, 12, Ink.Green), Dot(43, 59, 12, Ink.Blue)],
        5 =>
        [
            Dot(16, 17, 10.5f, Ink.Blue), Dot(44, 17, 10.5f, Ink.Green), Dot(30, 40, 10.5f, Ink.Red),
            Dot(16, 63, 10.5f, Ink.Green), Dot(44, 63, 10.5f, Ink.Blue),
        ],
        6 =>
        [
            Dot(18, 15, 9.5f, Ink.Green), Dot(42, 15, 9.5f, Ink.Green),
            Dot(18, 42, 9.5f, Ink.Red), Dot(42, 42, 9.5f, Ink.Red), Dot(18, 65, 9.5f, Ink.Red), Dot(42, 65, 9.5f, Ink.Red),
        ],
        7 =>
        [
            Dot(13, 12, 7.8f, Ink.Green), Dot(30, 21, 7.8f, Ink.Green), Dot(47, 30, 7.8f, Ink.Green),
            Dot(19, 49, 8.5f, Ink.Red), Dot(41, 49, 8.5f, Ink.Red), Dot(19, 68, 8.5f, Ink.Red), Dot(41, 68, 8.5f, Ink.Red),
        ],
        8 => [.. Grid([19, 41], [13, 31, 49, 67], 8.4f, _ => Ink.Blue)],
        _ => [.. Grid([13, 30, 47], [16, 40, 64], 8, row => row switch { 0 => Ink.Blue, 1 => Ink.Red, _ => Ink.Green })],
    };

    private static DotMark Dot(float x, float y, float r, Ink ink) => new(x, y, r, ink);

    /// <summary>
    /// Runs row by row, and the row index alone picks the ink, whereas StickGrid colours by column.
    /// </summary>
    private static IEnumerable<DotMark> Grid(float[] xs, float[] ys, float r, Func<int, Ink> inkOfRow) =>
        ys.SelectMany((y, row) => xs.Select(x => Dot(x, y, r, inkOfRow(row))));

    private const float StickThickness = 7.5f;

    /// <summary>
    /// In the 8, positive angles lean clockwise, so the inner sticks close at the top in the upper
    /// row and at the bottom in the lower.
    /// </summary>
    private static FaceMark[] Bamboo(int num) => num switch
    {
        1 => [new BirdMark(5, 6, 50, 68)],
        2 => [Stick(30, 22), Stick(30, 58)],
        3 => [Stick(30, 22), Stick(18, 58), Stick(42, 58)],
        4 => [Stick(18, 22), Stick(42, 22), Stick(18, 58), Stick(42, 58)],
        5 => [Stick(14, 22), Stick(46, 22), Stick(30, 40, ink: Ink.Red), Stick(14, 58), Stick(46, 58)],
        6 => [.. StickGrid([14, 30, 46], [22, 58], 30, _ => Ink.Green)],
        7 => [Stick(30, 14, 22, ink: Ink.Red), .. StickGrid([14, 30, 46], [40, 65], 22, _ => Ink.Green)],
        8 =>
        [
            Stick(9, 22), Stick(22, 22, angle: 14), Stick(38, 22, angle: -14), Stick(51, 22),
            Stick(9, 58), Stick(22, 58, angle: -14), Stick(38, 58, angle: 14), Stick(51, 58),
        ],
        _ => [.. StickGrid([14, 30, 46], [15, 40, 65], 22, column => column == 1 ? Ink.Red : Ink.Green)],
    };

    /// <summary>
    /// With the default length of 30, centres at y 22 and 58 span 7–37 and 43–73, so two rows fit
    /// with a gap of 6; three rows need the shorter 22.
    /// </summary>
    private static StickMark Stick(float x, float y, float length = 30, float angle = 0, Ink ink = Ink.Green) =>
        new(x, y, length, StickThickness, angle, ink);

    private static IEnumerable<StickMark> StickGrid(float[] xs, float[] ys, float length, Func<int, Ink> inkOfColumn) =>
        ys.SelectMany(y => xs.Select((x, column) => Stick(x, y, length, ink: inkOfColumn(column))));
}

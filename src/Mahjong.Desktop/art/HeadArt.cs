using System.Numerics;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The opponents' head pictures ("head/" + name): a medallion with the name's first character, in a
/// colour chosen by the name, so that the same opponent always looks the same. Also the pop-up's
/// two sex pictures, the head bar's dealer and ready marks, and the glow on the head whose turn it is.
/// </summary>
internal static class HeadArt
{
    public const float Size = 100;

    private static readonly Color[] Colours =
    [
        new(180, 60, 50, 255), new(40, 110, 170, 255), new(60, 140, 90, 255), new(140, 80, 160, 255),
        new(200, 130, 40, 255), new(40, 140, 150, 255), new(150, 100, 60, 255), new(90, 90, 140, 255),
    ];

    public static string Key(string name) => "head/" + name;

    /// <summary>The medallion colour of a name: a stable hash of its characters, not the process's string hash.</summary>
    public static int ColourIndex(string name)
    {
        var hash = 17u;
        foreach (var c in name)
        {
            hash = unchecked(hash * 31 + c);
        }
        return (int)(hash % (uint)Colours.Length);
    }

    public static IEnumerable<PictureJob> All(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            var first = name.Length > 0 ? char.ConvertFromUtf32(char.ConvertToUtf32(name, 0)) : "";
            yield return new PictureJob(Key(name), Size, Size, p =>
                Ornament.Medallion(p, Size / 2, Size / 2, Size / 2 - 3, Colours[ColourIndex(name)], first, Palette.Ivory, 1.1f), PixelsPerUnit: 1);
        }
        yield return new PictureJob("sex/0", 60, 60, p => Sex(p, male: true));
        yield return new PictureJob("sex/1", 60, 60, p => Sex(p, male: false));
        yield return new PictureJob("mark/zhuang", 44, 44, p => Ornament.Medallion(p, 22, 22, 20, Palette.InkRed, "庄", Palette.Ivory));
        yield return new PictureJob("mark/ting", 44, 44, p => Ornament.Medallion(p, 22, 22, 20, new Color(226, 120, 30, 255), "听", Palette.Ivory));
        yield return new PictureJob(TurnRing, Size, Size, TurnOnMedallion, PixelsPerUnit: 1);
        yield return new PictureJob(TurnPlate, 210, 70, TurnOnPlate, PixelsPerUnit: 1);
    }

    /// <summary>The ring laid over the medallion of the seat whose turn it is, at the medallion's own size.</summary>
    private const string TurnRing = "mark/turn";

    /// <summary>The same ring along the edge of the human's plate, at the plate's own size.</summary>
    private const string TurnPlate = "mark/turnPlate";

    private static readonly Color TurnGold = new(255, 214, 84, 255);

    /// <summary>
    /// A bright gold band over the medallion's outer rim, with a softer edge either side: the
    /// heads stand close to their seats' tiles, so the ring keeps within the medallion's square.
    /// </summary>
    private static void TurnOnMedallion(Painter p)
    {
        const float c = Size / 2;
        p.Ring(c, c, 36, 39, Palette.WithAlpha(TurnGold, 0.4f));
        p.Ring(c, c, 47.5f, 50, Palette.WithAlpha(TurnGold, 0.55f));
        p.Ring(c, c, 39, 47.5f, TurnGold);
    }

    private static void TurnOnPlate(Painter p)
    {
        p.RoundRectLine(0.5f, 0.5f, 209, 69, 34.5f, 9, Palette.WithAlpha(TurnGold, 0.4f));
        p.RoundRectLine(0.5f, 0.5f, 209, 69, 34.5f, 6, TurnGold);
    }

    /// <summary>The male and female signs in blue and pink on a light disc.</summary>
    private static void Sex(Painter p, bool male)
    {
        var ink = male ? new Color(40, 110, 200, 255) : new Color(220, 70, 130, 255);
        p.Circle(30, 30, 28, Palette.Mix(ink, Palette.Ivory, 0.8f));
        p.Ring(30, 30, 26.5f, 28, ink);
        if (male)
        {
            p.Ring(26, 34, 8.5f, 12.5f, ink);
            p.Line(34.5f, 25.5f, 43, 17, 4, ink);
            p.Polygon([new Vector2(35, 14), new Vector2(46, 14), new Vector2(46, 25)], ink);
        }
        else
        {
            p.Ring(30, 25, 8.5f, 12.5f, ink);
            p.Line(30, 37, 30, 50, 4, ink);
            p.Line(24, 44, 36, 44, 4, ink);
        }
    }
}

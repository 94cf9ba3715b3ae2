namespace Mahjong.Desktop;

/// <summary>
/// Where the files that ship with the game (font, speech clips) are found: the folder "assets" beside
/// the executable, copied there by the build from the repository's assets folder.
/// </summary>
public static class GameAssets
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string FontFile => Path.Combine(Folder, "fonts", "NotoSansCJKsc-Subset.otf");

    public static string CharacterListFile => Path.Combine(Folder, "fonts", "chars.txt");

    public static string SoundFolder => Path.Combine(Folder, "sounds");
}

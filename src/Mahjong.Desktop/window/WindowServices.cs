using Mahjong.Desktop.Art;
using Mahjong.Desktop.Sound;
using Mahjong.Desktop.Text;

namespace Mahjong.Desktop.Window;

/// <summary>What the window has opened for the game: the font, the pictures, the sound device and clips, and the log.</summary>
public sealed record WindowServices(
    WindowOptions Options,
    GameFont Font,
    FontFace WindowFace,
    ArtBook Art,
    RaylibAudio Audio,
    SoundLibrary Sounds,
    Action<string> Report);

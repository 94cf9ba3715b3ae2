using Mahjong.Game;
using Mahjong.Screens;
using Raylib_cs;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The desktop's ways around the game's scene: Escape opens and closes the menu, and closing the
/// window stores the profile, as leaving a panel does.
/// </summary>
public sealed class DesktopKeys(SceneGame game) : IWindowGame
{
    public void Frame(float deltaTime)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            EscapeKey.Press(game.Scene);
        }
        game.Frame(deltaTime);
    }

    public void Dispose()
    {
        DB.Instance?.saveData?.save();
        game.Dispose();
    }
}

namespace Mahjong.Desktop.Window;

/// <summary>
/// What runs in the game window: one frame of play and its painting, between the window's begin and
/// end of drawing, in layout pixels (the window scales them to fit).
/// </summary>
public interface IWindowGame : IDisposable
{
    void Frame(float deltaTime);
}

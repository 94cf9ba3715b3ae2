namespace Mahjong.Desktop.Window;

/// <summary>
/// What runs in the game window: one frame of play, then its painting, between the window's begin
/// and end of drawing, in layout pixels (the window scales them to fit). A frame that would paint
/// what is on the screen already is not painted again.
/// </summary>
public interface IWindowGame : IDisposable
{
    void Frame(float deltaTime);

    /// <summary>Whether the last frame would paint other pixels than those painted last.</summary>
    bool Changed { get; }

    void Paint();
}

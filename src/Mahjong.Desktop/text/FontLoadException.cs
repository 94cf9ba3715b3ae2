namespace Mahjong.Desktop.Text;

/// <summary>The game's font could not be loaded; the game cannot show its texts and stops at start.</summary>
public sealed class FontLoadException(string message, Exception? inner = null) : Exception(message, inner);

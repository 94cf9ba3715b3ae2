namespace Mahjong.Desktop.Cli;

/// <summary>
/// Input the player can mend (a mistyped tile, a fifth copy, an empty hand): the command answers
/// with the message and exit code 2, never with a stack trace.
/// </summary>
internal sealed class BadInputException : Exception
{
    public BadInputException()
    {
    }

    public BadInputException(string message)
        : base(message)
    {
    }

    public BadInputException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}

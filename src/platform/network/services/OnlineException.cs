namespace Marrowgate.Platform.Network;

/// <summary>Hosting or joining failed; the message is one plain line for the player.</summary>
public sealed class OnlineException(string message) : Exception(message)
{
    internal const string WrongCode = "No game found for that code.";
    internal const string Unreachable = "The relay cannot be reached.";
    internal const string NoSocket = "No network port could be opened.";
    internal const string TooManyWrongGuesses = "Too many wrong join codes were tried. Host again for a new code.";
}

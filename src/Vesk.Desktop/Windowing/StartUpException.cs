namespace Vesk.Desktop.Windowing;

/// <summary>The game cannot start on this system. The message is the one line that the user sees.</summary>
internal sealed class StartUpException(string message) : Exception(message);

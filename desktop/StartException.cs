namespace Velmor.Desktop;

/// <summary>The game can't start on this machine. The message is fit to be shown as it stands.</summary>
internal sealed class StartException(string message) : Exception(message);

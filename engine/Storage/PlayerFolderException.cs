namespace Velmor.Engine;

/// <summary>The app can't use the player's folder. The message is fit to be shown as it stands.</summary>
public sealed class PlayerFolderException(string message) : Exception(message);

namespace Velmor.Engine;

/// <summary>The app can't use the player's folder. The message is fit to be shown as it stands.</summary>
/// <param name="isHeldElsewhere">Another copy of the app holds the folder, rather than the disk or its rights.</param>
public sealed class PlayerFolderException(string message, bool isHeldElsewhere = false) : Exception(message)
{
    public bool IsHeldElsewhere { get; } = isHeldElsewhere;
}

namespace Velmor.Mahjong;

/// <summary>The mirror code of a layout.</summary>
public enum Mirror
{
    None = 0,
    TopToBottom = 1,
    LeftToRight = 2,
    Both = 3,
}

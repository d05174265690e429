namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>The kinds of tile that the course brings in one by one.</summary>
[Flags]
public enum Features
{
    None = 0,
    Crossing = 1,
    DoubleBend = 2,
    Bell = 4,
    Conveyor = 8,
    Turn = 16,
}

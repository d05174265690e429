using Velmor.Common;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>The path's way through one cell.</summary>
public readonly record struct Pass(DoubleIndex Cell, PortDirection Entry, PortDirection Exit)
{
    public bool IsStraight => Exit == AboutPortDirection.GetInversionPort(Entry);
}

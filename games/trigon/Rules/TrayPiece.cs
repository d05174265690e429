namespace Trigon;

/// <param name="locIdx">The tray slot.</param>
/// <param name="candIdx">The catalogue index it shows now.</param>
/// <param name="oldCandIdx">The catalogue index it was dealt with.</param>
public sealed record TrayPiece(int locIdx, int candIdx, int oldCandIdx)
{
    public bool IsRotated => candIdx != oldCandIdx;
}

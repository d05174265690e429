namespace Trigon;

/// <param name="Piece">The piece as it left the tray, which tells whether a rotation is to be paid.</param>
/// <param name="IsBest">The drop raised the best score.</param>
/// <param name="AnnouncesBest">It was the first drop of this game to do so.</param>
public sealed record DropResult(TrayPiece Piece, Placement Placement, int Streak, int Reward, bool IsBest, bool AnnouncesBest)
{
    /// <summary>The points have a banner of their own only when no combo or streak banner takes its place.</summary>
    public bool ShowsReward => Reward > 0 && Placement.Combo == 1 && Streak <= 1;
}

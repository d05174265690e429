namespace Ket.Dezeva;

/// <param name="Streak">The streak with this drop counted; always 0 outside the 9 x 9 game.</param>
public sealed record DropResult(ShapeData Piece, GPKill Kill, int Points, GPScore.EScoreEff Praise, int Streak)
{
    private const int ComboSounds = 6;

    /// <summary>Which of the rising combo sounds the drop earns, from 1; 0 when it cleared nothing.</summary>
    public int Combo => Math.Min(ComboSounds, Math.Max(Kill.GetGroupCnt(), Streak));
}

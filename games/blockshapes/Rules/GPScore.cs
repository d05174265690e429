namespace Ket.Dezeva;

/// <summary>What a drop is worth, and how it is praised.</summary>
public static class GPScore
{
    private const int FirstLinePoints = 10;
    private const int LineStep = 10;
    private const int NineLineStep = 5;
    private const int StreakPoints = 5;

    public enum EScoreEff
    {
        Invalid,
        Good,
        Cool,
        Perfect,
        Excellent,
    }

    /// <summary>The square and hexagon games: a point a cell, and 10, 20, 30... for the lines.</summary>
    public static (int Points, EScoreEff Praise) Caculate(ShapeData piece, GPKill kill)
    {
        var lines = kill.GetGroupCnt();
        return (piece.BlockCnt + LinePoints(lines, LineStep), GetRate(lines));
    }

    /// <summary>The 9 x 9 game: a point a cell, 10, 15, 20... for the lines, and a bonus for the streak so far.</summary>
    public static (int Points, int AddStreak, EScoreEff Praise) CaculateWithStreak(ShapeData piece, GPKill kill, GPData record)
    {
        var lines = kill.GetGroupCnt();
        return (NinePoints(piece, lines, record.StreakCnt), kill.HasKill() ? 1 : 0, GetRate(lines));
    }

    public static EScoreEff GetRate(int lines) => lines switch
    {
        <= 1 => EScoreEff.Invalid,
        2 => EScoreEff.Good,
        3 or 4 => EScoreEff.Cool,
        5 => EScoreEff.Excellent,
        _ => EScoreEff.Perfect,
    };

    internal static int NinePoints(ShapeData piece, int lines, int streak) =>
        piece.BlockCnt + LinePoints(lines, NineLineStep) + (lines > 0 ? StreakPoints * streak : 0);

    private static int LinePoints(int lines, int step) => (FirstLinePoints * lines) + (step * lines * (lines - 1) / 2);
}

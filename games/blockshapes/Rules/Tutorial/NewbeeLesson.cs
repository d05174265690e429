namespace Ket.Dezeva;

/// <summary>One prescribed drop: lines that lack only the centre piece.</summary>
/// <param name="Filled">The cells of those lines, the gap included.</param>
/// <param name="Pieces">The tray, as indices into the game's table.</param>
/// <param name="Delay">Seconds between setting up the board and showing it with its tray.</param>
/// <param name="Tip">The tip bar's item in the language section "Rurez99".</param>
public sealed record NewbeeLesson(IReadOnlyList<Cell> Filled, IReadOnlyList<int> Pieces, float Delay, string? Tip = null);

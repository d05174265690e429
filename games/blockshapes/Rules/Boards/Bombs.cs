namespace Ket.Dezeva;

/// <summary>Cells that count down, for a mode with <see cref="EPlayMode.Bomb"/>. None of the three games sets it.</summary>
public static class Bombs
{
    /// <returns>The taken cell that became a bomb, or <see cref="Cell.None"/>.</returns>
    public static Cell GenerateBomb(this GPLogic logic, Random random)
    {
        var taken = logic.CellsWith(GPLogic.IsDefaultBlock);
        if (taken.Count == 0)
        {
            return Cell.None;
        }

        var bomb = taken[random.Next(taken.Count)];
        logic.Write([bomb], GPLogic.EBlock.BombNew);
        return bomb;
    }

    public static void CountDownBomb(this GPLogic logic) =>
        logic.CellsWith(code => GPLogic.IsBomb(code) > 0).ForEach(cell => logic.SetupGrid(cell.X, cell.Y, logic[cell] - 1));

    public static bool CheckExplode(this GPLogic logic) => logic.CellsWith(code => GPLogic.IsBomb(code) == 0).Count > 0;

    public static bool IsBombExploding(this GPLogic logic) => logic.CheckExplode();

    public static void RemoveAllBombs(this GPLogic logic) =>
        logic.Write(logic.CellsWith(code => GPLogic.IsBomb(code) >= 0), GPLogic.EBlock.Taken);

    private static List<Cell> CellsWith(this GPLogic logic, Func<int, bool> hasCode) =>
        [.. logic.Cells.Where(cell => hasCode(logic[cell]))];
}

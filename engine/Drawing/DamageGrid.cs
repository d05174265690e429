using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// Finds what changed between two frames without anyone having to say so: each square of the window keeps a fingerprint of
/// the items that touch it, and is painted again when that differs.
/// </summary>
internal sealed class DamageGrid(Viewport viewport)
{
    public const int Side = 64;

    private readonly int columns = Across(viewport.Width);
    private readonly List<SKRectI> damage = [];
    private ulong[] now = Cells(viewport);
    private ulong[] before = Cells(viewport);

    public Viewport Viewport => viewport;

    /// <summary>How many squares of the grid a row or a column of so many pixels spans.</summary>
    public static int Across(int pixels) => (pixels + Side - 1) / Side;

    public List<SKRectI> Compare(ReadOnlySpan<DrawItem> items)
    {
        (now, before) = (before, now);
        Array.Fill(now, 1ul);
        foreach (ref readonly var item in items)
        {
            Stamp(item.Bounds, (uint)item.Fingerprint);
        }

        damage.Clear();
        for (var row = 0; row < now.Length / columns; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var first = column;
                while (column < columns && now[(row * columns) + column] != before[(row * columns) + column])
                {
                    column++;
                }

                if (column > first)
                {
                    var run = new SKRectI(first * Side, row * Side, column * Side, (row + 1) * Side);
                    AddRun(SKRectI.Intersect(viewport.Window, run));
                }
            }
        }

        return damage;
    }

    private static ulong[] Cells(Viewport size) =>
        new ulong[Across(size.Width) * Across(size.Height)];

    private void Stamp(SKRectI bounds, uint fingerprint)
    {
        const ulong Prime = 1099511628211;
        for (var row = bounds.Top / Side; row <= (bounds.Bottom - 1) / Side; row++)
        {
            for (var column = bounds.Left / Side; column <= (bounds.Right - 1) / Side; column++)
            {
                ref var cell = ref now[(row * columns) + column];
                cell = (cell ^ fingerprint) * Prime;
            }
        }
    }

    private void AddRun(SKRectI run)
    {
        for (var i = 0; i < damage.Count; i++)
        {
            if (damage[i] is var above && above.Bottom == run.Top && above.Left == run.Left && above.Right == run.Right)
            {
                damage[i] = above with { Bottom = run.Bottom };
                return;
            }
        }

        damage.Add(run);
    }
}

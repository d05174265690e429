using System.Drawing;
using DidezOre;

namespace Velmor.Tools.Games.DidezOreTools;

internal static class TrayCheck
{
    /// <summary>The least clear space between two pieces, in world units.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Whether the pieces lie inside the tray and clear of each other.</summary>
    public static bool IsTidy(MapData level)
    {
        var tray = new RectangleF(new PointF(-TrayLayout.Area / 2), new SizeF(TrayLayout.Area));
        var boxes = TrayLayout.Of(level)
            .Zip(level.candsData, (origin, piece) => new RectangleF(new PointF(origin), new SizeF(TrayLayout.ShownSize(piece))))
            .ToList();
        return boxes.All(tray.Contains)
            && boxes.All(box => boxes.Count(RectangleF.Inflate(box, Clearance, Clearance).IntersectsWith) == 1);
    }
}

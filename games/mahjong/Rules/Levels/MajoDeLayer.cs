namespace Velmor.Mahjong;

/// <summary>Thins some of the first fifty levels by taking away their bottom layers, and from a few one more tile.</summary>
public static class MajoDeLayer
{
    /// <summary>How many bottom layers a level loses, which is also the index of its lowest layer.</summary>
    public static int DeLayer(int levelNum) => levelNum switch
    {
        10 => 2,
        4 or 15 or 16 or 17 or 22 or 24 or 25 or 26 or 28 or 29 or 31 or 33 or 34 or 37 or 42 or 44 or 48 or 49 => 1,
        _ => 0,
    };

    /// <summary>The further key that a level loses, as it is after mirroring.</summary>
    public static TileKey? DicDeV(int levelNum) => levelNum switch
    {
        4 => new(-50, -30, 30),
        25 => new(30, -5, 10),
        29 => new(30, -20, 30),
        37 => new(-10, -40, 30),
        _ => null,
    };

    public static List<Place> RemoveLayer(IEnumerable<Place> layout, int levelNum)
    {
        // A plain loop: LINQ over places had its code compiled in the frame that opens the game.
        var (lowest, lost) = (DeLayer(levelNum), DicDeV(levelNum));
        var kept = new List<Place>();
        foreach (var place in layout)
        {
            if (place.Key.Layer >= lowest && place.Key != lost)
            {
                kept.Add(place);
            }
        }

        return kept;
    }
}

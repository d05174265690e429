using Velmor.Tools.Headless;

namespace Velmor.Tests.Whole;

public sealed class StoredKeysTests
{
    /// <summary>
    /// What playing adds to a first launch's keys, spelt out apart from the code because players' saved data depends on every
    /// letter. The first launch's own keys are held in <see cref="CommonTests.NewPlayer"/>.
    /// </summary>
    private static readonly Dictionary<string, Type> AddedByPlay = new()
    {
        ["$*(JFINine"] = typeof(int),
        ["$*(JFIShapeHexagon"] = typeof(int),
        ["$*(JFIShapeSquare"] = typeof(int),
        ["n*#(YHFbNine"] = typeof(int),
        ["n*#(YHFbShapeSquare"] = typeof(int),
        ["guwz7kpnnwzs"] = typeof(string),
        ["NumberPuz_SelectSize"] = typeof(int),
        ["Record_TileConnect"] = typeof(string),
        ["Record_Trigon"] = typeof(string),
        ["guide0"] = typeof(int),
        ["items"] = typeof(string),
        ["level"] = typeof(string),
        ["levelgrade1"] = typeof(string),
    };

    [Fact]
    public void EveryGamePlayedAddsOnlyItsOwnKeysAndNoKeyChangesItsType()
    {
        using var newcomer = HeadlessApp.Start();
        using var veteran = VeteranPlayer.Start();

        var added = veteran.Store.Entries.Where(entry => !newcomer.Store.Has(entry.Key))
            .ToDictionary(entry => entry.Key, entry => entry.Value.GetType());
        Assert.Equal(AddedByPlay, added);
        Assert.All(newcomer.Store.Entries, entry => Assert.IsType(entry.Value.GetType(), veteran.Store.Entries[entry.Key]));
        Assert.Empty(veteran.Log.Warnings);
    }
}

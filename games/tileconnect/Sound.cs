namespace Velmor.TileConnect;

/// <summary>The numbers of the game's clips.</summary>
internal enum Sound
{
    Selected = 50,
    PairTaken = 51,
    PairBlocked = 52,
}

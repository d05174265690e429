namespace Velmor.Mahjong;

/// <summary>The numbers of the game's clips.</summary>
internal enum Sound
{
    Tap = 40,
    PairMeets = 41,
    LayerFlies = 42,
}

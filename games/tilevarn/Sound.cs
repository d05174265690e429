namespace TileVarnGame;

/// <summary>The numbers of the game's clips.</summary>
internal enum Sound
{
    LayerFliesIn = 3,
    Pause = 4,
    Picked = 5,
    Triple = 6,
}

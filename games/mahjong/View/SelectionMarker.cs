namespace Velmor.Mahjong;

/// <summary>The green overlay on the selected tile, and its sparkles.</summary>
internal sealed class SelectionMarker : Behaviour
{
    private const float BurstInterval = 5;
    private const float InFrontOfItsTile = -0.01f;

    private SceneObject[] pieces = [];

    public void MoveTo(TileView? tile)
    {
        StopRoutines();
        Array.ForEach(pieces, piece => piece.Destroy());
        pieces = [];
        if (tile is null)
        {
            return;
        }

        // In a higher order, they would win the tile taps that belong to the neighbour over its edge.
        var burst = tile.Attach("BlockSelectParticle01", above: 0);
        pieces = [tile.Attach("GreenBlock", above: 0), burst, tile.Attach("BlockSelectParticle02", above: 0)];
        Array.ForEach(pieces, piece => piece.Depth = InFrontOfItsTile);
        Every(BurstInterval, burst.Restart);
    }
}

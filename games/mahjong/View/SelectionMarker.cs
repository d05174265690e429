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

        // Any higher than the face, the sparkles would win the tile taps that belong to the layer above.
        var burst = tile.Attach("BlockSelectParticle01", above: 1);
        pieces = [tile.Attach("GreenBlock", above: 1), burst, tile.Attach("BlockSelectParticle02", above: 1)];
        Array.ForEach(pieces, piece => piece.Depth = InFrontOfItsTile);
        Every(BurstInterval, burst.Restart);
    }
}

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>A layout as the player should see it.</summary>
/// <param name="Outline">The signature of its bottom layer, by which two layouts look alike.</param>
public sealed record Design(IReadOnlyList<Spot> Spots, string Signature, string Outline)
{
    public static Design Of(List<Spot> spots) =>
        new(spots, Shape.Signature(spots), Shape.Signature(spots.FindAll(spot => spot.Layer == 0)));
}

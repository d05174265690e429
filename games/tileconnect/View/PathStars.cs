namespace Velmor.TileConnect;

/// <summary>The stars that appear along a taken pair's path and fly to the time bar.</summary>
internal sealed class PathStars(BoardLayout layout, Func<string, SceneObject> make) : Behaviour
{
    private const int Pool = 50;
    private const float RestSeconds = 0.2f;
    private const float FlightSeconds = 0.7f;

    private readonly SceneObject[] stars = [.. Enumerable.Repeat("star", Pool).Select(make)];

    /// <summary>When too many are still flying, the last cells go without.</summary>
    public void UseStarByL(IReadOnlyList<Index2> cells, Vector2 stageTarget)
    {
        var target = Object.StageToLocal(stageTarget);
        foreach (var (star, cell) in stars.Where(star => !star.Active).Zip(cells))
        {
            (star.Position, star.Active) = (layout.PositionOf(cell), true);
            StartRoutine(Fly(star, star.MoveTo(target, FlightSeconds)));
        }
    }

    private static IEnumerator<Wait> Fly(SceneObject star, IEnumerator<Wait> flight)
    {
        yield return Wait.Seconds(RestSeconds);
        yield return Wait.For(flight);
        star.Active = false;
    }
}

namespace Velmor.Mahjong;

/// <summary>A matched pair swings apart, claps together side by side, and rests a moment.</summary>
internal static class PairFlight
{
    private const int FirstOrder = 20;
    private const int OrdersPerFlight = 3;
    private const int AboveTheFace = 2;
    private const float SwingSeconds = 0.2f;
    private const float ClapSeconds = 0.1f;
    private const float RestSeconds = 0.2f;
    private const float BurstSeconds = 0.6f;

    /// <param name="number">Counts flights that overlap, from 1, so that a later pair passes over an earlier one.</param>
    public static IEnumerator<Wait> Meet(TileView left, TileView right, int number)
    {
        left.LeaveBoard(FirstOrder + (OrdersPerFlight * number));
        right.LeaveBoard(left.Order + AboveTheFace);
        SceneObject[] trails = [.. new[] { left, right }.Select(tile => tile.Attach("BlockSelectStarParticle", AboveTheFace))];

        // The two mirror each other about the middle, so one offset places both.
        var middle = (left.Object.Position + right.Object.Position) / 2;
        var start = right.Object.Position - middle;
        var apart = new Vector2(start.X + Place.Width, start.Y / 2);
        var together = new Vector2(Place.Width / 2, 0);
        yield return Wait.For(Motion.Over(SwingSeconds, t => Put(Vector2.Lerp(start, apart, new Vector2(t, t * t)))));
        yield return Wait.For(Motion.Over(ClapSeconds, t => Put(Vector2.Lerp(apart, together, new Vector2(t * t, t)))));

        Array.ForEach(trails, trail => trail.Destroy());
        var burst = right.Attach("BlockStarParticle", AboveTheFace);
        burst.SetParent(right.Object.Parent, keepPlace: true);
        burst.Position = middle;
        burst.Get<ParticleEmitter>().After(BurstSeconds, burst.Destroy);
        ResourceHelper.Play(Sound.PairMeets);
        yield return Wait.Seconds(RestSeconds);

        void Put(Vector2 offset) => (left.Object.Position, right.Object.Position) = (middle - offset, middle + offset);
    }
}

namespace DidezOre;

/// <summary>The hand that shows a new player what to do, until the first piece lies on the board.</summary>
internal static class FirstLesson
{
    private const float FadeSeconds = 0.25f;
    private const float WaySeconds = 1;
    private const float RestSeconds = 0.5f;

    public static IEnumerator<Wait> Show(Component lesson, PlayScene scene)
    {
        var hand = lesson["hand"];
        var group = scene.Table.Groups[0];
        var board = scene.Table.BoardRoot;
        var size = BoardGeometry.SizeOf(group.data);
        var held = BoardGeometry.HeldAt(group.data, Vector2.Zero);
        var from = lesson.FromStage(Vector2.Transform(size / 2, group.Object.LocalToStage));
        var to = lesson.FromStage(Vector2.Transform(group.topPosition - held, board.LocalToStage));

        // The hand carries a likeness of the piece above it, just as a finger would.
        var ghost = lesson.Child<Loader>("ghost");
        var units = board.Scale * SceneObject.DesignUnits;
        (ghost.Picture, ghost.Size) = (group.Picture, size * units);
        ghost.Position = new Vector2(held.X, -held.Y - size.Y) * units;

        lesson.Visible = !HasLearnt();
        scene.Changed += () => lesson.Visible &= !HasLearnt();
        while (lesson.Visible)
        {
            yield return Wait.Seconds(RestSeconds);
            if (!lesson.Runtime.Input.IsDown)
            {
                hand.Position = from;
                yield return Wait.For(Motion.Over(FadeSeconds, t => hand.Alpha = t));
                yield return Wait.For(hand.MoveTo(to, WaySeconds, Ease.InOut));
                yield return Wait.For(Motion.Over(FadeSeconds, t => hand.Alpha = 1 - t));
            }
        }

        bool HasLearnt() => scene.Puzzle.Pieces.Any(piece => piece.IsInTop());
    }
}

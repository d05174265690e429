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
        var middle = BoardGeometry.SizeOf(group.data) / 2;
        var from = lesson.FromStage(Vector2.Transform(middle, group.Object.LocalToStage));
        var to = lesson.FromStage(Vector2.Transform(group.topPosition + middle, scene.Table.BoardRoot.LocalToStage));
        bool HasLearnt() => scene.Puzzle.Pieces.Any(piece => piece.IsInTop());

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
    }
}

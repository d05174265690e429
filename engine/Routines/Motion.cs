namespace Velmor.Engine;

/// <summary>Steps for routines: "move there in so many seconds" and its kin. Each ends exactly on its target.</summary>
public static class Motion
{
    /// <summary>One step of at most the given length along the straight line, never past the target.</summary>
    public static Vector2 Toward(Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= step ? target : from + ((target - from) * (step / distance));
    }

    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        var clock = Runtime.Current.Clock;
        for (var elapsed = clock.Delta; elapsed < seconds - 1e-4f; elapsed += clock.Delta)
        {
            apply(ease.Of(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1);
    }

    public static IEnumerator<Wait> MoveTo(this IMovable thing, Vector2 target, float seconds, Ease ease = Ease.Linear)
    {
        var start = thing.Position;
        return Over(seconds, t => thing.Position = Vector2.Lerp(start, target, t), ease);
    }

    public static IEnumerator<Wait> MoveAtSpeed(this IMovable thing, Vector2 target, float unitsPerSecond) =>
        thing.MoveTo(target, Vector2.Distance(thing.Position, target) / unitsPerSecond);

    public static IEnumerator<Wait> ScaleTo(this IMovable thing, Vector2 target, float seconds, Ease ease = Ease.Linear)
    {
        var start = thing.Scale;
        return Over(seconds, t => thing.Scale = Vector2.Lerp(start, target, t), ease);
    }

    /// <summary>A free flight that meets nothing, in the thing's own units and directions.</summary>
    /// <param name="spin">In degrees a second.</param>
    public static IEnumerator<Wait> Tumble(this IMovable thing, Vector2 velocity, Vector2 gravity, float spin, float seconds)
    {
        var (start, angle) = (thing.Position, thing.Rotation);
        return Over(seconds, share =>
        {
            var time = share * seconds;
            thing.Position = start + (velocity * time) + (gravity * (time * time / 2));
            thing.Rotation = angle + (spin * time);
        });
    }

    public static IEnumerator<Wait> TurnTo(this IMovable thing, float degrees, float degreesPerSecond)
    {
        var start = thing.Rotation;
        return Over(MathF.Abs(degrees - start) / degreesPerSecond, t => thing.Rotation = float.Lerp(start, degrees, t));
    }
}

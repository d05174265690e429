namespace Trigon;

/// <summary>Moves, turns and scales its object along a list of keys, in step with the physics clock.</summary>
public class CodingAnimation : Behaviour
{
    private ChangableValues[] keys = [];
    private float durTime;

    public bool IsPlaying { get; private set; }

    /// <summary>Shapes the vertical movement.</summary>
    public Ease posCurve { get; init; }

    public Ease scaleCurve { get; init; }

    /// <param name="init">Gives the keys in the order of their times, the first at 0.</param>
    /// <param name="forceLast">Whether a running animation jumps to its end and gives way; otherwise this one is dropped.</param>
    public IEnumerator<Wait> PlayAnimation(Func<ChangableValues[]> init, bool forceLast)
    {
        if (IsPlaying)
        {
            if (!forceLast)
            {
                yield break;
            }

            SetLast();
        }

        (keys, durTime, IsPlaying) = (init(), 0, true);
        SetFirst();
        yield return Wait.Until(() => !IsPlaying);
    }

    public void DoPlayAnimation(Func<ChangableValues[]> init, bool forceLast) => StartRoutine(PlayAnimation(init, forceLast));

    public void SetFirst() => keys[0].ApplyTo(Object);

    public void SetLast() => keys[^1].ApplyTo(Object);

    protected override void OnPhysicsStep()
    {
        if (IsPlaying)
        {
            DoAnimation();
        }
    }

    private void DoAnimation()
    {
        durTime += Clock.PhysicsStep;
        for (var next = 1; next < keys.Length; next++)
        {
            if (durTime < keys[next].Time)
            {
                Blend(keys[next - 1], keys[next]);
                return;
            }
        }

        IsPlaying = false;
        SetLast();
    }

    private void Blend(ChangableValues from, ChangableValues to)
    {
        var t = (durTime - from.Time) / (to.Time - from.Time);
        var shortestTurn = MathF.IEEERemainder(to.Rotation - from.Rotation, 360);
        Object.Position = Vector2.Lerp(from.Position, to.Position, new Vector2(t, posCurve.Of(t)));
        Object.Scale = Vector2.Lerp(from.Scale, to.Scale, scaleCurve.Of(t));
        Object.Rotation = from.Rotation + (shortestTurn * t);
    }
}

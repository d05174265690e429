namespace Velmor.Engine;

public sealed class TweenRunner(Clock clock)
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsRunning);

    internal Tween Start(RoutineOwner owner, float seconds, Action<float> apply, Ease ease)
    {
        var tween = new Tween(owner, seconds, apply, ease);
        tweens.Add(tween);
        return tween;
    }

    internal void Run()
    {
        // Tweens started by these begin next frame, so a chain of them can't spin within one.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            tweens[i].Advance(clock);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}

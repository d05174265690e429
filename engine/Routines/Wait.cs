namespace Velmor.Engine;

/// <summary>What a routine waits for. Every wait but an inner routine's lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}

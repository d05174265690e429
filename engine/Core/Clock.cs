namespace Velmor.Engine;

/// <summary>Game time and real time. Both advance only by the deltas that frames are given.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall counts as no more than this, so nothing teleports after one.</summary>
    public const float LongestDelta = 0.1f;

    private double physicsTime;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public float Delta { get; private set; }

    /// <summary>Goes on while game time stands still.</summary>
    public double RealTime { get; private set; }

    public float RealDelta { get; private set; }

    public bool IsStopped { get; set; }

    internal void Advance(float elapsedSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsedSeconds, 0, LongestDelta);
        Delta = IsStopped ? 0 : RealDelta;
        RealTime += RealDelta;
        Time += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > Time)
        {
            return false;
        }

        physicsTime += PhysicsStep;
        return true;
    }
}

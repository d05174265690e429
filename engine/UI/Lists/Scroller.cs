namespace Velmor.Engine.UI;

/// <summary>The motion of a list along its axis: dragged, flung, pulled back from beyond its ends, snapped to pages.</summary>
internal sealed class Scroller
{
    // A fling slows exponentially, so it travels its speed divided by this.
    private const float Friction = 3.2f;
    private const float SnapRate = 11;
    private const float Overpull = 0.35f;
    private const float PageFlickSpeed = 350;
    private const float SpeedPerExtraPage = 4500;
    private const float FastestFling = 12000;

    private float rate;
    private float velocity;
    private float lastHeldOffset;

    public float Offset { get; private set; }

    /// <summary>Where it will come to rest.</summary>
    public float Target { get; private set; }

    public float MaxOffset { get; set; }

    /// <summary>The length of a page; 0 for a list that may rest anywhere.</summary>
    public float Page { get; set; }

    public bool IsHeld { get; private set; }

    public bool IsMoving => IsHeld || Offset != Target;

    /// <summary>The list has become too short for the place where it was to rest.</summary>
    public bool IsStranded => !IsHeld && Target > MaxOffset;

    public void Grab() => (IsHeld, velocity, lastHeldOffset) = (true, 0, Offset);

    public void DragBy(float distance) => Offset += distance * (Offset < 0 || Offset > MaxOffset ? Overpull : 1);

    public void Release()
    {
        IsHeld = false;
        var speed = Math.Clamp(velocity, -FastestFling, FastestFling);
        if (Page == 0)
        {
            var coastsTo = Offset + (speed / Friction);
            GlideTo(coastsTo);

            // Cut short by an end, it still leaves the finger at the finger's speed.
            var isOverpulled = Offset < 0 || Offset > MaxOffset;
            rate = isOverpulled ? SnapRate : Math.Clamp(speed / (Target - Offset + 1e-3f), Friction, SnapRate);
            return;
        }

        var page = Offset / Page;
        var next = speed > PageFlickSpeed ? MathF.Ceiling(page) : speed < -PageFlickSpeed ? MathF.Floor(page) : MathF.Round(page);
        GlideTo((next + MathF.Truncate(speed / SpeedPerExtraPage)) * Page);
    }

    public void GlideTo(float offset) => (Target, rate) = (Math.Clamp(offset, 0, MaxOffset), SnapRate);

    public void JumpTo(float offset) => Offset = Target = Math.Clamp(offset, 0, MaxOffset);

    public void Advance(float delta)
    {
        if (IsHeld)
        {
            velocity = delta > 0 ? float.Lerp(velocity, (Offset - lastHeldOffset) / delta, 0.45f) : velocity;
            lastHeldOffset = Offset;
            return;
        }

        // The constant share ends the glide in finite time.
        var remaining = Target - Offset;
        var step = (MathF.Abs(remaining) * (1 - MathF.Exp(-rate * delta))) + (40 * delta);
        Offset = step >= MathF.Abs(remaining) ? Target : Offset + MathF.CopySign(step, remaining);
    }
}

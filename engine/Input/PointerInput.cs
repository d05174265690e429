using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>
/// The one finger. The host reports what it does at any time, and the frame's input phase delivers that in order. Positions
/// are in design units on the stage.
/// </summary>
public sealed class PointerInput(Stage stage)
{
    private readonly Queue<Report> reports = new();
    private IPointerTarget? target;
    private ListView? listBeneath;
    private Vector2 start;

    private enum Gesture
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether it went down during this frame.</summary>
    public bool WasPressed { get; private set; }

    public void Press(Vector2 position) => reports.Enqueue(new Report(Gesture.Press, position));

    public void Move(Vector2 position) => reports.Enqueue(new Report(Gesture.Move, position));

    public void Release(Vector2 position)
    {
        Move(position);
        reports.Enqueue(new Report(Gesture.Release, position));
    }

    /// <summary>Ends a press or a drag where it is, without a click.</summary>
    public void Cancel() => reports.Enqueue(new Report(Gesture.Cancel, default));

    /// <param name="notches">Positive scrolls toward the end of the list.</param>
    public void Wheel(Vector2 position, float notches) => reports.Enqueue(new Report(Gesture.Wheel, position, notches));

    internal void Dispatch()
    {
        WasPressed = false;

        // One lift a frame: whatever a tap starts is under way before the next tap looks for its target.
        var lifted = false;
        while (!lifted && reports.TryDequeue(out var report))
        {
            lifted = report.Gesture == Gesture.Release;
            Runtime.Guard((Input: this, Report: report), static next => next.Input.Handle(next.Report));
        }

        if (IsDown)
        {
            Runtime.Guard(this, static input => input.Send(PointerPhase.Hold));
        }
    }

    /// <summary>No frame follows a pause, so a drag ends at once, and what is still waiting would come too late.</summary>
    internal void Interrupt()
    {
        reports.Clear();
        Runtime.Guard(this, static input => input.End(cancelled: true));
    }

    private void Handle(Report report)
    {
        switch (report.Gesture)
        {
            case Gesture.Press:
                End(cancelled: true);
                Begin(report.Position);
                break;
            case Gesture.Move:
                MoveTo(report.Position);
                break;
            case Gesture.Wheel:
                ListAround(stage.TargetAt(report.Position))?.ScrollByWheel(report.Notches);
                break;
            default:
                End(cancelled: report.Gesture == Gesture.Cancel);
                break;
        }
    }

    private void Begin(Vector2 position)
    {
        start = Position = position;
        IsDown = WasPressed = true;
        target = stage.TargetAt(position);
        stage.Focus = target as TextInput;
        listBeneath = ListAround(target);

        // A press that stops a flying list means only that.
        if (listBeneath is { IsFlying: true })
        {
            target = listBeneath;
        }

        Send(PointerPhase.Press);
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown || delta == Vector2.Zero)
        {
            return;
        }

        if (listBeneath is { } list && list != target && list.ClaimsDrag(position - start))
        {
            Send(PointerPhase.Release, cancelled: true);
            target = list;
            Send(PointerPhase.Press);
        }

        Send(PointerPhase.Drag, delta);
    }

    private void End(bool cancelled)
    {
        if (IsDown)
        {
            IsDown = false;
            Send(PointerPhase.Release, cancelled: cancelled);
            target = null;
        }
    }

    private void Send(PointerPhase phase, Vector2 delta = default, bool cancelled = false)
    {
        if (target is { IsAlive: true })
        {
            target.Receive(new PointerEvent(phase, Position, start, delta, cancelled));
        }
    }

    private static ListView? ListAround(IPointerTarget? hit) => (hit as Widget)?.Closest<ListView>();

    private readonly record struct Report(Gesture Gesture, Vector2 Position, float Notches = 0);
}

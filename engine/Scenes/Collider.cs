namespace Velmor.Engine;

/// <summary>
/// A box of its object that takes touches. Where several overlap, the one whose object (or a child of it) is drawn on top
/// gets the touch.
/// </summary>
public sealed class Collider(Vector2 size) : Behaviour, IPointerTarget
{
    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>The box's centre.</summary>
    public Vector2 Offset { get; set; }

    public Action<PointerEvent>? OnPress { get; set; }

    /// <summary>Every frame from the press to the release, whether the pointer moved or not.</summary>
    public Action<PointerEvent>? OnHold { get; set; }

    public Action<PointerEvent>? OnDrag { get; set; }

    public Action<PointerEvent>? OnRelease { get; set; }

    public bool Contains(Vector2 stagePoint) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(Object.StageToLocal(stagePoint) - Offset), Size / 2);

    void IPointerTarget.Receive(in PointerEvent pointer)
    {
        var handler = pointer.Phase switch
        {
            PointerPhase.Press => OnPress,
            PointerPhase.Hold => OnHold,
            PointerPhase.Drag => OnDrag,
            _ => OnRelease,
        };
        handler?.Invoke(pointer);
    }
}

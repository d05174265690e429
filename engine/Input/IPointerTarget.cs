namespace Velmor.Engine;

/// <summary>A widget or a collider. The one that was pressed gets every event up to the release.</summary>
public interface IPointerTarget
{
    bool IsAlive { get; }

    void Receive(in PointerEvent pointer);
}

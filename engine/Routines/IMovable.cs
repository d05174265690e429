namespace Velmor.Engine;

/// <summary>Something that can be moved, scaled and turned: a widget or a scene object.</summary>
public interface IMovable
{
    Vector2 Position { get; set; }

    Vector2 Scale { get; set; }

    /// <summary>In degrees.</summary>
    float Rotation { get; set; }
}

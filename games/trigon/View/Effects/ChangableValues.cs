namespace Trigon;

/// <summary>One key of a <see cref="CodingAnimation"/>: an object's local values at a time in seconds.</summary>
public readonly record struct ChangableValues(float Time, Vector2 Position, float Rotation, Vector2 Scale)
{
    public static ChangableValues Of(SceneObject thing, float time = 0) => new(time, thing.Position, thing.Rotation, thing.Scale);

    public void ApplyTo(SceneObject thing) => (thing.Position, thing.Rotation, thing.Scale) = (Position, Rotation, Scale);
}

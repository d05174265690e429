namespace Ket.Dezeva;

/// <summary>A cleared cell in flight. It turns by changing its picture, so that dozens can fall at once.</summary>
/// <param name="turns">Evenly spaced, once round.</param>
internal sealed class FallingBlock(IReadOnlyList<Picture> turns) : Widget, IMovable
{
    private float degrees;

    float IMovable.Rotation
    {
        get => degrees;
        set => degrees = value;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var turn = (int)MathF.Round(degrees / 360 * turns.Count) % turns.Count;
        var picture = turns[turn < 0 ? turn + turns.Count : turn];
        list.Add(picture, -picture.Size / 2, picture.Size, state);
    }
}

namespace Trigon;

/// <summary>
/// A cleared triangle in flight. It turns by changing its picture, so that the whole board can fall at once; and since a
/// triangle looks the same after a third of a turn, a few pictures of each colour are enough.
/// </summary>
internal sealed class FallingTriangle(Triangle cell) : Behaviour, IMovable
{
    private const int Turns = 16;
    private const float SameLookDegrees = 120;

    /// <summary>Just more than the circle through the rounded corners, in design units.</summary>
    private const float Side = 168;

    private readonly Picture[] turns = new Picture[Turns];
    private SpriteDrawer sprite = null!;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Vector2 Scale
    {
        get => Object.Scale;
        set => Object.Scale = value;
    }

    public float Rotation
    {
        get;
        set
        {
            field = value;
            var turn = (int)MathF.Round(value / SameLookDegrees * Turns) % Turns;
            sprite.Picture = turns[(turn + Turns) % Turns];
        }
    }

    protected override void OnCreate()
    {
        var upright = ColorTypes.Instance().PointingUp(cell.colorType);
        for (var turn = 0; turn < Turns; turn++)
        {
            turns[turn] = new TurnedPicture(upright, MathF.IEEERemainder(turn * SameLookDegrees / Turns, SameLookDegrees))
            {
                Side = Side,
            };
        }

        sprite = Object.Add(ColorTypes.Drawer(turns[0], DrawOrder.Droping));
        (Position, Rotation) = (BattleLayout.DrawnCentre(cell), cell.pointsDown ? SameLookDegrees / 2 : 0);
    }
}

namespace TileVarnGame;

/// <summary>A short rest after an action, counted in physics steps.</summary>
public sealed class CoolDown(int steps)
{
    private int stepsLeft;

    public bool IsOver => stepsLeft == 0;

    public void Start() => stepsLeft = steps;

    public void Step() => stepsLeft = Math.Max(stepsLeft - 1, 0);
}

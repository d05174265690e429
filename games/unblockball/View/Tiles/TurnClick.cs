namespace Velmor.UnblockBall;

/// <summary>The turntable of a turn tile, which alone shows how its channel lies.</summary>
internal sealed class TurnClick(SpriteDrawer image) : Behaviour
{
    private const float DegreesPerSecond = 500;
    private const float EndScale = 1.14f;
    private const float ScalePerSecond = 2;

    public void Show(bool isUD) => (image.Picture, Object.Rotation) = (ResourceHelper.GetSprite(isUD ? "TurnVer" : "TurnHon"), 0);

    /// <summary>A quarter turn clockwise.</summary>
    public IEnumerator<Wait> TurnSelf(bool toUD)
    {
        CanBig();
        yield return Wait.For(Object.TurnTo(-90, DegreesPerSecond));
        Show(toUD);
    }

    /// <summary>Swells and shrinks back.</summary>
    public void CanBig()
    {
        StopRoutines();
        StartRoutine(Swell());
    }

    private IEnumerator<Wait> Swell()
    {
        const float Seconds = (EndScale - 1) / ScalePerSecond;
        yield return Wait.For(Object.ScaleTo(new Vector2(EndScale), Seconds));
        yield return Wait.For(Object.ScaleTo(Vector2.One, Seconds));
    }
}

namespace Velmor.DropNumber;

/// <summary>Turns its object clockwise for as long as it is active.</summary>
internal sealed class SpinAnim : Behaviour
{
    private const float DegreesPerSecond = -80;

    protected override void OnFrame() => Object.Rotation += DegreesPerSecond * Runtime.Clock.Delta;
}

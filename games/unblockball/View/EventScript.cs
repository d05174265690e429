namespace Velmor.UnblockBall;

/// <summary>Lets its object outlive the scene that made it.</summary>
internal sealed class EventScript : Behaviour
{
    protected override void OnFirstFrame() => Object.KeepAcrossScenes();
}

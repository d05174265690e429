/// <summary>Keeps its object's camera, and switches the object off.</summary>
public sealed class WexToVrukImage : Behaviour
{
    public Camera? Camera { get; private set; }

    protected override void OnCreate()
    {
        Camera = Object.Find<Camera>();
        Object.Active = false;
    }
}

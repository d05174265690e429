namespace Velmor.UnblockBall;

internal static class RotationHelper
{
    /// <summary>Turns a belt, which is drawn running right, the way its tile runs.</summary>
    public static void RotateWithCV(int type, SceneObject belt) =>
        belt.Rotation = AboutPortDirection.GetPortDirectionByType(type) switch
        {
            PortDirection.LEFT => 180,
            PortDirection.DOWN => -90,
            PortDirection.UP => 90,
            _ => belt.Rotation,
        };
}

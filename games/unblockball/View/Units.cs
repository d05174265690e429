namespace Velmor.UnblockBall;

/// <summary>The rules measure in design units, scene objects in world units.</summary>
internal static class Units
{
    public static Vector2 InWorld(this Vector2 design) => design / SceneObject.DesignUnits;

    public static float InWorld(this float design) => design / SceneObject.DesignUnits;

    public static Vector2 InDesign(this Vector2 world) => world * SceneObject.DesignUnits;
}

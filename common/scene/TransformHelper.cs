namespace Velmor.Common;

public static class TransformHelper
{
    /// <summary>Looks among the direct children first, then through their subtrees in order.</summary>
    public static SceneObject? FindChildByName(SceneObject parentTF, string name) =>
        parentTF.FindChild(name) ??
            parentTF.Children.Select(child => FindChildByName(child, name)).FirstOrDefault(found => found is not null);
}

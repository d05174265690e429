namespace Velmor.Common;

/// <summary>The UI package of the hub and the games.</summary>
public static class MainPackage
{
    public static Component Create(string component) => Runtime.Current.Kit.Create(GlobalConfig.PackageName, component);

    /// <summary>Puts a full-screen component on the stage, fitted under the safe area.</summary>
    public static Component ShowPage(string component)
    {
        var page = Runtime.Current.Stage.Add(Create(component));
        IHub.Current?.SetGComponent(page);
        return page;
    }
}

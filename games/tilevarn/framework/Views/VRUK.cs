namespace TileVarnGame;

/// <summary>The UI kit for callers who can do without what they ask for.</summary>
public static class VRUK
{
    public static Component? CreateComponent(string package, string name)
    {
        try
        {
            return Runtime.Current.Kit.Create(package, name);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FileNotFoundException)
        {
            Log.Error("创建ui组件失败", fault);
            return null;
        }
    }

    /// <param name="path">Names parted by slashes, such as "infoNode/textLabel".</param>
    public static Widget? GetChild(Component? component, string path) => component?.Find(path.Replace('/', '.'));
}

namespace Velmor.Tools;

/// <summary>Finds the commands, generators and checks of this project, so that adding one is adding a file.</summary>
public static class Discover
{
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && type is { IsAbstract: false, IsNested: false })
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}

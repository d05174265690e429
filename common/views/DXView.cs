using System.Reflection;
using Velmor.Common;

namespace Orvane;

/// <summary>
/// A component whose class is tied to its markup by <see cref="XIB"/>, and whose fields by <see cref="OUTLET"/>.
/// </summary>
public class DXView : Component
{
    /// <summary>Has the kit build each view class of the assemblies whenever its component is made.</summary>
    public static void RegisterAll(UiKit kit, IEnumerable<Assembly> assemblies)
    {
        var views = assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
            .Where(type => type.IsDefined(typeof(XIB), inherit: true));
        foreach (var type in views)
        {
            kit.Bind($"ui://{GlobalConfig.PackageName}/{XibFor(type)}", () => (Component)Activator.CreateInstance(type)!);
        }
    }

    public static string XibFor(Type type) => type.GetCustomAttribute<XIB>()?.XIBName ?? type.FullName!;

    /// <param name="parent">The stage when none is given.</param>
    public static T CreateInstance<T>(Component? parent = null)
        where T : DXView =>
        (parent ?? Runtime.Current.Stage).Add(Runtime.Current.Kit.Create<T>(GlobalConfig.PackageName, XibFor(typeof(T))));

    protected sealed override void OnConstructed()
    {
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetCustomAttribute<OUTLET>() is { } outlet)
            {
                Bind(field, outlet.FieldName ?? field.Name);
            }
        }

        OnInit();
    }

    /// <summary>The outlets are bound; wire the buttons and texts here.</summary>
    protected virtual void OnInit()
    {
    }

    private void Bind(FieldInfo field, string path)
    {
        var dot = path.LastIndexOf('.');
        var (owner, name) = dot < 0 ? (this, path) : (Find(path[..dot]) as Component, path[(dot + 1)..]);
        var found = field.FieldType == typeof(Controller) ? owner?.Controllers.GetValueOrDefault(name)
            : field.FieldType == typeof(Transition) ? owner?.Transitions.GetValueOrDefault(name)
            : (object?)Find(path);
        if (field.FieldType.IsInstanceOfType(found))
        {
            field.SetValue(this, found);
        }
        else
        {
            Log.Error($"{GetType().Name}: outlet {path} {field.FieldType.Name} != {found?.GetType().Name}");
        }
    }
}

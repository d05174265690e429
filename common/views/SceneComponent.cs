using Velmor.Common;

namespace Orvane;

/// <summary>A view that is a full-screen page.</summary>
public class SceneComponent : DXView
{
    /// <summary>The manager that showed the page, if one did.</summary>
    public IWexScene? wexscene { get; private set; }

    public static T Show<T>(IWexScene? wexscene, params object[] args)
        where T : SceneComponent
    {
        var page = CreateInstance<T>();
        page.wexscene = wexscene;
        page.Size = page.Runtime.Stage.Size;
        IHub.Current?.SetGComponent(page);
        page.SetInitialData(args);
        return page;
    }

    public virtual void SetInitialData(object[] args)
    {
    }
}

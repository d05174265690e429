namespace Velmor.Common;

/// <summary>A service that is made at its first use and outlives every scene. A second copy removes itself.</summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>, new()
{
    public static T Instance => Runtime.Current.Find<T>() ?? new SceneObject("_" + typeof(T).FullName).Add(new T());

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (Runtime.Find<T>() is null)
        {
            Runtime.Provide((T)this);
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (Runtime.Find<T>() == this)
        {
            Runtime.Withdraw(typeof(T));
        }
    }
}

namespace Orvane;

/// <summary>A game's manager of its full-screen pages, which it numbers itself.</summary>
public interface IWexScene
{
    /// <summary>Replaces the current page.</summary>
    void OnChangeScene(int scene, params object[] args);

    /// <summary>Shows a page over the current one.</summary>
    SceneComponent OnPushScene(int scene, params object[] args);

    /// <summary>Closes the top page.</summary>
    void OnPopScene();
}

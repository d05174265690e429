namespace Velmor.Common;

/// <summary>What the services need of the hub, which lies above them.</summary>
public interface IHub
{
    /// <summary>None until the hub's scene has loaded.</summary>
    static IHub? Current => Runtime.Current.Find<IHub>();

    bool IsSound { get; }

    bool IsMusic { get; }

    void SetGComponent(Component gc);

    void SetUnlockGame();

    void SetCurrentTaskWinBtn(bool isShow);
}

using Orvane;
using Velmor.Common;

namespace Trigon;

/// <summary>A screen that includes "TrigonTable": the place of board and tray, and the banners over them.</summary>
public abstract class BaseMain : SceneComponent
{
    public SceneHost Host => Child<SceneHost>("_board");

    public GameplayTextEffect TextEffect => Child<GameplayTextEffect>("n36");

    public KillTextEffect Banners => new(Effects);

    private Component Effects => Child<Component>("effects");

    /// <summary>The hexagon's centre on the stage, where the banners show.</summary>
    public Vector2 GetVozeCenter() => Host.StageCenter;

    public void StopEffects()
    {
        Effects.DisposeChildren();
        TextEffect.Stop();
    }
}

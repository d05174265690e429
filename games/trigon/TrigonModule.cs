using Velmor.Common;

namespace Trigon;

public sealed class TrigonModule() : GameModule(GlobalConfig.GameStr.Trigon)
{
    public override void Register(Runtime runtime) => runtime.Scenes.Register(
        nameof(GlobalConfig.GameStr.Trigon), () => new SceneObject(nameof(GameMainScene)).Add(new GameMainScene()));

    public override void WarmUp()
    {
        base.WarmUp();
        Runtime.Current.Resources.PreloadPictures($"VRUK/{GlobalConfig.PackageName}/trigon/pictures");
    }
}

using Velmor.Common;

namespace Velmor.DropNumber;

public sealed class DropNumberModule() : GameModule(GlobalConfig.GameStr.DropNumber)
{
    public override void Register(Runtime runtime)
    {
        runtime.Scenes.Register(nameof(GlobalConfig.GameStr.DropNumber), () => new SceneObject(nameof(GameUI)).Add(new GameUI()));
        DropNumberTemplates.Register(runtime.Templates);
    }

    public override void OnTaskWindowOpening() => Runtime.Current.Find<GameUI>()?.ShowTapWin();
}

using Velmor.Common;

namespace Velmor.UnblockRed;

public sealed class UnblockRedModule() : GameModule(GlobalConfig.GameStr.UnblockRed)
{
    public override void Register(Runtime runtime)
    {
        UnblockRedTemplates.Register(runtime.Templates);
        runtime.Scenes.Register(nameof(GlobalConfig.GameStr.UnblockRed), () => new SceneObject(nameof(GameUI)).Add(new GameUI()));
    }
}

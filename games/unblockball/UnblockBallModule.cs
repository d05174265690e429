using Velmor.Common;

namespace Velmor.UnblockBall;

public sealed class UnblockBallModule() : GameModule(GlobalConfig.GameStr.UnblockBall)
{
    public override void Register(Runtime runtime)
    {
        runtime.Scenes.Register(
            nameof(GlobalConfig.GameStr.UnblockBall), () => new SceneObject(nameof(GameUI)).Add(new GameUI()));
        UnblockBallTemplates.Register(runtime.Templates);
    }
}

/*
 * Plugs the game into the runtime: registering adds its scene and its object templates, and
 * warming up reads its resources ahead.
 */
using Velmor.Common;

namespace Velmor.UnblockBall;

public sealed class UnblockBallModule() : GameModule(GlobalConfig.GameStr.UnblockBall)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.UnblockBall);
        UnblockBallTemplates.Register(runtime.Templates);
    }

    public override void WarmUp()
    {
        base.WarmUp();
        ResourceHelper.ReadAhead();
    }
}

/*
 * Registers the game's templates and its GameUI scene with the runtime, and adds the game's own
 * resources to the base warm-up.
 */
using Velmor.Common;

namespace Velmor.UnblockRed;

public sealed class UnblockRedModule() : GameModule(GlobalConfig.GameStr.UnblockRed)
{
    public override void Register(Runtime runtime)
    {
        UnblockRedTemplates.Register(runtime.Templates);
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.UnblockRed);
    }

    public override void WarmUp()
    {
        base.WarmUp();
        ResourceHelper.ReadAhead();
    }
}

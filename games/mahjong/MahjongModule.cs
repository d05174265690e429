using Velmor.Common;

namespace Velmor.Mahjong;

public sealed class MahjongModule() : GameModule(GlobalConfig.GameStr.Mahjong)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.Mahjong);
        MahjongTemplates.Register(runtime.Templates);
    }
}

using Velmor.Common;

namespace Velmor.Mahjong;

public sealed class MahjongModule() : GameModule(GlobalConfig.GameStr.Mahjong)
{
    public override void Register(Runtime runtime)
    {
        runtime.Scenes.Register(nameof(GlobalConfig.GameStr.Mahjong), () => new SceneObject(nameof(GameUI)).Add(new GameUI()));
        MahjongTemplates.Register(runtime.Templates);
    }
}

using Velmor.Common;

namespace Velmor.TileConnect;

public sealed class TileConnectModule() : GameModule(GlobalConfig.GameStr.TileConnect)
{
    public override void Register(Runtime runtime)
    {
        runtime.Scenes.Register(
            nameof(GlobalConfig.GameStr.TileConnect), () => new SceneObject(nameof(GameUI)).Add(new GameUI()));
        TileConnectTemplates.Register(runtime.Templates);
    }
}

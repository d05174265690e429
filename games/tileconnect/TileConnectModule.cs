using Velmor.Common;

namespace Velmor.TileConnect;

public sealed class TileConnectModule() : GameModule(GlobalConfig.GameStr.TileConnect)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.TileConnect);
        TileConnectTemplates.Register(runtime.Templates);
    }

    public override void WarmUpAside(ShippedFiles files)
    {
        JsonTypeData.PrepareStored(typeof(SavedLevel));
        Rehearsal.Play(new LevelReader(files.ReadText));
    }
}

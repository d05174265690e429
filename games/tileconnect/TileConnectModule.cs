using Velmor.Common;

namespace Velmor.TileConnect;

public sealed class TileConnectModule() : GameModule(GlobalConfig.GameStr.TileConnect)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.TileConnect);
        TileConnectTemplates.Register(runtime.Templates);
    }

    /// <summary>The table of levels is read behind the loading page, for the first opening to take over.</summary>
    public override void WarmUp()
    {
        base.WarmUp();
        Ahead.Make(files => LevelReader.ReadTable(files.ReadText));
    }

    public override void WarmUpAside(ShippedFiles files)
    {
        JsonTypeData.PrepareStored(typeof(SavedLevel));
        Rehearsal.Play(new LevelReader(files.ReadText));
    }
}

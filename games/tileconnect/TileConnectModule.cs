using Velmor.Common;

namespace Velmor.TileConnect;

public sealed class TileConnectModule() : GameModule(GlobalConfig.GameStr.TileConnect)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.TileConnect);
        TileConnectTemplates.Register(runtime.Templates);
    }

    public override void WarmUp()
    {
        base.WarmUp();
        ResourceHelper.ReadAhead();
    }

    /// <summary>Every level's start stores its record, whose getters the serialiser makes at their first call.</summary>
    public override void WarmUpAside(ShippedFiles files)
    {
        JsonTypeData.PrepareStored(typeof(SavedLevel));
        Ahead.RoundTrip(new SavedLevel(1));
        Rehearsal.Play(new LevelReader(files.ReadText));
    }
}

using System.Text.Json;
using Velmor.Common;

namespace Velmor.Mahjong;

public sealed class MahjongModule() : GameModule(GlobalConfig.GameStr.Mahjong)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.Mahjong);
        MahjongTemplates.Register(runtime.Templates);
    }

    /// <summary>The first level laid out once behind the loading page takes most of the wait out of a game's first opening.</summary>
    public override void WarmUp()
    {
        base.WarmUp();
        _ = ResourceHelper.Levels.Layout(1);
    }

    /// <summary>A level's first frame deals it and stores its record.</summary>
    public override void WarmUpAside(ShippedFiles files)
    {
        JsonTypeData.PrepareStored(typeof(MahjongRecord));
        var stored = JsonSerializer.Serialize(MahjongRecord.Of(Rehearsal.Play(), remainTime: 1));
        _ = JsonSerializer.Deserialize<MahjongRecord>(stored, StoredJson.Strict)?.HandlerMesh2();
    }
}

using Velmor.Common;

namespace TileVarnGame;

/// <summary>The one game without a scene: its views open over the hub's main page.</summary>
public sealed class TileVarnModule() : GameModule(GlobalConfig.GameStr.TileVarn)
{
    public override void Register(Runtime runtime) => CardPool.Register(runtime.Kit);

    public override void WarmUp()
    {
        base.WarmUp();
        Runtime.Current.Resources.PreloadPictures(ResourceHelper.PictureFolder);
        MapLoad.CountAhead();

        // Asking for it starts it, and it keeps time for the whole run.
        _ = TimerManager.Instance;
    }

    public override void WarmUpAside(ShippedFiles files)
    {
        ArchiveText.WarmUp();
        Rehearsal.Play(files.ReadText);
    }

    public override void ShowOwnList() => TileVarnLevelView.Open();

    /// <summary>No board is stored, so the newest level starts afresh.</summary>
    public override void Resume(int id) => GameLogic.Instance.Start(GameLogic.Instance.AdoptHubLevel());
}

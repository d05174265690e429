using Velmor.Common;

namespace Trigon;

public sealed class TrigonModule() : GameModule(GlobalConfig.GameStr.Trigon)
{
    public override void Register(Runtime runtime) => RegisterScene<GameMainScene>(runtime, GlobalConfig.GameStr.Trigon);

    public override void WarmUp()
    {
        base.WarmUp();
        Runtime.Current.Resources.PreloadPictures($"VRUK/{GlobalConfig.PackageName}/trigon/pictures");

        // The table of the cells' looks is this run's, and the first board would otherwise look up its pictures.
        _ = ColorTypes.Instance();
        ResourceHelper.ReadAhead();
    }

    /// <summary>A first game's work once, by its rules alone, so that the real one finds its code and type data ready.</summary>
    public override void WarmUpAside(ShippedFiles files) => Rehearsal.Play(files);
}

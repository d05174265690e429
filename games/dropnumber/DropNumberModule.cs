using Velmor.Common;

namespace Velmor.DropNumber;

public sealed class DropNumberModule() : GameModule(GlobalConfig.GameStr.DropNumber)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.DropNumber);
        DropNumberTemplates.Register(runtime.Templates);
    }

    /// <summary>The play page's own pictures are decoded too: its first frame waited for them.</summary>
    public override void WarmUp()
    {
        base.WarmUp();
        Runtime.Current.Resources.PreloadPictures($"VRUK/{GlobalConfig.PackageName}/dropnumber/pictures");
    }

    /// <summary>The record is stored after every drop, from the first one on.</summary>
    public override void WarmUpAside(ShippedFiles files)
    {
        JsonTypeData.PrepareStored(typeof(DropNumberRecord));
        Rehearsal.Play();
    }

    public override void OnTaskWindowOpening() => Runtime.Current.Find<GameUI>()?.ShowTapWin();
}

using Velmor.Common;

namespace Velmor.DropNumber;

public sealed class DropNumberModule() : GameModule(GlobalConfig.GameStr.DropNumber)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.DropNumber);
        DropNumberTemplates.Register(runtime.Templates);
    }

    /// <summary>The record is stored after every drop, from the first one on.</summary>
    public override void WarmUpAside(ShippedFiles files) => JsonTypeData.PrepareStored(typeof(DropNumberRecord));

    public override void OnTaskWindowOpening() => Runtime.Current.Find<GameUI>()?.ShowTapWin();
}

using Velmor.Common;

namespace Velmor.DropNumber;

public sealed class DropNumberModule() : GameModule(GlobalConfig.GameStr.DropNumber)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<GameUI>(runtime, GlobalConfig.GameStr.DropNumber);
        DropNumberTemplates.Register(runtime.Templates);
    }

    public override void OnTaskWindowOpening() => Runtime.Current.Find<GameUI>()?.ShowTapWin();
}

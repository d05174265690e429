using Orvane;
using Velmor.Common;

namespace NumberPuz;

public sealed class NumberPuzModule() : GameModule(Game)
{
    internal const GlobalConfig.GameStr Game = GlobalConfig.GameStr.NumberPuz;

    public override void Register(Runtime runtime) => RegisterScene<GameMainManager>(runtime, Game);

    public override void CreateFirstRecord() => UserData.GetInstance();

    public override void WarmUp()
    {
        base.WarmUp();
        WarmUpPlay.Start();
    }

    public override void ShowOwnList()
    {
        var page = SceneComponent.Show<ModeSelect>(wexscene: null);
        page.cb_play = () => MainUI.Instance.StartGame(GlobalConfig.GetGameID(Game));
        page.cb_back = page.Dispose;
    }
}

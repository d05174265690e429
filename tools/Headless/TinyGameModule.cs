using Velmor.Common;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Headless;

/// <summary>Plays all twelve games with nothing but a top bar, so that the hub can be tried apart from any real one.</summary>
public sealed class TinyGameModule() : GameModule(Enum.GetValues<GameStr>())
{
    public override void Register(Runtime runtime)
    {
        foreach (var game in Games)
        {
            runtime.Scenes.Register(GetGameName(game), () => new SceneObject("TinyGame").Add(new TinyGame(game)));
        }
    }

    public override void WarmUp()
    {
    }

    public override void ShowOwnList() => MainUI.Instance.StartGame(GetGameID(GameStr.NumberPuz));

    public override bool IsPictureLevel(int level) => level % 4 == 2;

    private sealed class TinyGame(GameStr game) : PlayScreen(game, "PlayTopBar")
    {
        protected override void OnInit() => Hub.SetGameLastID(GameID);

        protected override void BtnPause_OnClick() => Hub.ShowPauseWin(PauseType.Levels, Hub.BackMainPage, null, null, null);
    }
}

/*
 * Registers a scene for each game, holding a play screen with three buttons instead of the game
 * itself. Winning, or the first callback of the lose window, leads to Finish, which opens the
 * game-over window and, for level games, first records the win. Hub.LevelNum carries the level
 * between them: Finish records it and NextLevel raises it.
 */
using Velmor.Common;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Headless;

/// <summary>Plays all twelve games with buttons that win, lose and pay, so that the hub can be tried apart from them.</summary>
public sealed class TinyGameModule() : GameModule(Enum.GetValues<GameStr>())
{
    public override void Register(Runtime runtime)
    {
        foreach (var game in Games)
        {
            // The factory builds a new scene at each call, and each one captures its own game from
            // the loop.
            runtime.Scenes.Register(GetGameName(game), () => new SceneObject("TinyGame").Add(new TinyGame(game)));
        }
    }

    public override void WarmUp()
    {
    }

    public override void ShowOwnList() => MainUI.Instance.StartGame(GetGameID(GameStr.NumberPuz));

    /// <summary>
    /// Levels 2, 6, 10 and so on: 6 % 4 is 2.
    /// </summary>
    public override bool IsPictureLevel(int level) => level % 4 == 2;

    private sealed class TinyGame(GameStr game) : PlayScreen(game, "PlayTopBar")
    {
        private const int Stars = 2;
        private const int Score = 6000;

        private static PlayDataManager Data => PlayDataManager.Instance;

        protected override void OnInit()
        {
            if (Hub.IsYesLastGame())
            {
                // A resumed game takes its level from the saved progress, not from whatever the
                // hub holds.
                Hub.LevelNum = Data.GetGameLevel(GameID);
            }

            Hub.SetGameLastID(GameID);
            AddButton("btnWin", 600).OnClick = Finish;
            AddButton("btnLose", 800).OnClick = () => Hub.ShowRelifeWin(Finish, reLifeAc: null, Score);
            var aid = AddButton("btnAid", 1000);
            TopBar.BindAid(aid.Name, () => TopBar.PayFor(aid));
        }

        protected override void BtnPause_OnClick() => Hub.ShowPauseWin(PauseType.Levels, Hub.BackMainPage, null, null, null);

        private Component AddButton(string name, float y)
        {
            var button = GamePlay.Add(MainPackage.Create("BtnWide"));
            (button.Name, button.Text, button.Center) = (name, name, new Vector2(Stage.DesignWidth / 2, y));
            return button;
        }

        private void Finish()
        {
            if (GameListInfo[GameID].Type == GameKind.Level)
            {
                Data.RecordWonLevel(GameID, Hub.LevelNum, Stars);
                Hub.ShowGameOverWin(GameOverType.Stars, Stars, 0, NextLevel, Hub.BackMainPage);
            }
            else
            {
                Hub.ShowGameOverWin(GameOverType.Score, Score, Score, nextAc: null, Hub.BackMainPage);
            }
        }

        private void NextLevel()
        {
            // Stops at the game's last level: with 50 levels, winning 50 gives min(51, 50), so 50
            // is played again.
            Hub.LevelNum = Math.Min(Hub.LevelNum + 1, GameListInfo[GameID].LevelNum);
            RefreshUI();
        }
    }
}

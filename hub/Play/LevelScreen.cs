namespace Velmor.Common;

/// <summary>The play screen of a game whose levels are chosen from the hub's list and rated with stars.</summary>
public abstract class LevelScreen(GlobalConfig.GameStr game, string component) : PlayScreen(game, component)
{
    /// <summary>Stores the win and shows it. Going on moves the hub's level up, though never past the last.</summary>
    public void ShowWin(int stars, Action buildNextLevel)
    {
        PlayDataManager.Instance.RecordWonLevel(GameID, Hub.LevelNum, stars);
        Hub.ShowGameOverWin(GameOverType.Stars, stars, 0, NextLevel, Hub.BackMainPage);

        void NextLevel()
        {
            Hub.LevelNum = Math.Min(Hub.LevelNum + 1, GlobalConfig.GameListInfo[GameID].LevelNum);
            buildNextLevel();
        }
    }

    protected abstract void ShowLevelList();

    protected void BackToTheLevelList()
    {
        Hub.BackMainPage();
        ShowLevelList();
    }
}

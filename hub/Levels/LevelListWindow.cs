/*
 * Shows one game's levels in a recycled list, where item index 0 is level 1 and the length of
 * stars is the number of open levels. Ready loads the stars, grows the list and updates the page
 * label; Open does the same and then shows the window, so Ready may also run beforehand. Render
 * fills items from stars as the list asks for them, and Play hands the chosen level to the hub
 * before starting the game.
 */
namespace Velmor.Common;

/// <summary>
/// A level game's pages of levels: the open ones with their stars, and a page or two of locked ones to look forward to.
/// </summary>
internal sealed class LevelListWindow : Window
{
    private const int PageLength = 30;
    private const int StarsPerLevel = 3;

    private readonly int id;
    private readonly bool showsStars;
    private readonly ListView list;
    private int[] stars = [];
    private int labelledFirst;
    /// <summary>
    /// Keeps the scroll sound to one per scroll: set at the first List_OnScroll, cleared by
    /// OnScrollEnd.
    /// </summary>
    private bool isListScrollDone;

    public LevelListWindow(GlobalConfig.GameStr game, GameModule module)
        : base(MainPackage.Create(game == GlobalConfig.GameStr.DidezOre ? "GameLevelSelect03" : "GameLevelSelect01"))
    {
        id = GlobalConfig.GetGameID(game);
        showsStars = game != GlobalConfig.GameStr.DidezOre;
        Hub.SetGComponent(Content);
        Hub.FollowCoins(Content["coinLabel"]);
        Content["btnBack"].OnClick = Hide;
        Content["btnAdd"].OnClick = Hub.ShowStoreWin;
        Content["btnLeft"].OnClick = () => TurnPage(-1);
        Content["btnRight"].OnClick = () => TurnPage(1);

        list = Content.Child<ListView>("levelList");
        list.Recycle(Render, index =>
            showsStars ? "LevelListItem01" : module.IsPictureLevel(index + 1) ? "LevelListItem03_2" : "LevelListItem03_1");
        list.OnItemClick = Play;
        list.OnScroll = List_OnScroll;
        list.OnScrollEnd = () => isListScrollDone = false;
    }

    private static MainUI Hub => MainUI.Instance;

    public void Open()
    {
        Ready();
        Show();
    }

    /// <summary>Fills the pages as they are now, without showing them: the cards' slide does it ahead of the opening.</summary>
    public void Ready()
    {
        // Must be read before stars is replaced. Later openings don't scroll to the newest level
        // again.
        var isFirstOpening = stars.Length == 0;
        stars = PlayDataManager.Instance.GetLevelList(PlayDataManager.LevelListKey(id));
        Content["titleLabel"].Text = LanguageHelper.GetGameTitle(id);
        list.SetItemCount(ItemCount());
        if (isFirstOpening)
        {
            list.ScrollToView(stars.Length - 1);
        }

        SetLevelPageButton();
    }

    /// <summary>
    /// When less than a page of locked levels is left, the list grows to the end of the page after the newest level's.
    /// </summary>
    private int ItemCount()
    {
        // With 31 open levels and 60 items, 29 locked ones are left, so the target is 31 - 1 + 60
        // = 90, capped by the game's LevelNum. With 30 open, 30 are left and the list stays at 60.
        // Math.Max keeps it from shrinking.
        var endOfNextPage = stars.Length - (stars.Length % PageLength) + (2 * PageLength);
        var target = Math.Min(GlobalConfig.GameListInfo[id].LevelNum, endOfNextPage);
        return list.ItemCount - stars.Length < PageLength ? Math.Max(list.ItemCount, target) : list.ItemCount;
    }

    private void Render(int index, Component item)
    {
        var isOpen = index < stars.Length;
        item.Name = item["levelLabel"].Text = (index + 1).ToText();
        item.Enabled = isOpen;
        item.Controller("status").Select(!isOpen);
        item.Controller("newest").Select(index == stars.Length - 1 && stars[index] == 0);
        // Checking isOpen here guards stars[index], which has no entry for a locked level.
        for (var k = 1; showsStars && isOpen && k <= StarsPerLevel; k++)
        {
            item.Child<Loader>($"starNode0{k.ToText()}").Url = GlobalConfig.StarIconUrl[stars[index] >= k];
        }
    }

    private void Play(int index)
    {
        Hub.LevelNum = index + 1;
        Hide();
        Hub.StartGame(id);
    }

    private void TurnPage(int direction) => list.ScrollToView(list.FirstAtRest + (direction * PageLength), animated: true);

    private void List_OnScroll()
    {
        if (list.FirstAtRest != labelledFirst)
        {
            SetLevelPageButton();
        }

        if (!isListScrollDone)
        {
            isListScrollDone = true;
            SoundManager.Instance.PlaySound(CommonSound.ListScroll);
        }
    }

    private void SetLevelPageButton()
    {
        // With 90 items and the first at 60, the label reads 61 – 90 and btnRight is off, since 60
        // is not below 90 - 30.
        var first = labelledFirst = list.FirstAtRest;
        Content["btnLeft"].Enabled = first >= PageLength;
        Content["btnRight"].Enabled = first < list.ItemCount - PageLength;
        Content["pageLabel"].Text = $"{(first + 1).ToText()} – {Math.Min(first + PageLength, list.ItemCount).ToText()}";
    }
}

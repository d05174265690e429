/*
 * Keeps one card per game in GameListOrder, followed by a disabled closing card; the place in that
 * order is how an id and its card find each other. RefreshGameList redraws the cards from saved
 * data. A tap on a locked game opens the unlock window, while a tap on an open one runs
 * ShowAGameListWin on the hub, which slides the rows in view out and then enters the game.
 */
using static Velmor.Common.GlobalConfig;

namespace Velmor.Common;

/// <summary>The games' cards on the main page.</summary>
internal sealed class GameList
{
    private const int Open = 0;
    private const int Locked = 1;
    private const int OpenWithSizes = 2;
    private const int Closing = 3;
    private const int RowsThatSlide = 7;
    private const string PointOutAnimation = "newAni";

    private readonly ListView list;
    private Component? pointedOut;

    public GameList(ListView list)
    {
        this.list = list;
        foreach (var id in GameListOrder)
        {
            list.AddItem().Name = GetGameName(id);
        }

        list.OnItemClick = index => GameList_OnClickItem(GameListOrder[index]);
        // Added last, so it doesn't shift the games' indexes. It lies past the end of
        // GameListOrder and has no id to look up, which is why it is disabled.
        AddBlackGame();
    }

    /// <summary>A card is drawing the eye to itself.</summary>
    public bool IsPointingOut => pointedOut?.Transition(PointOutAnimation).IsPlaying ?? false;

    private static MainUI Hub => MainUI.Instance;

    public void RefreshGameList()
    {
        // Comes first so that games the player's level has just reached are drawn as open.
        GameLocks.RefreshGameLock();
        var data = PlayDataManager.Instance;
        foreach (var (id, game) in GameListInfo)
        {
            var item = ItemOf(id);
            var isLocked = data.GetGameLock(id);
            GameCard.Show(item, id, isLocked);
            item.Controller("status").SelectedIndex = isLocked ? Locked : game.Type == GameKind.BoardSizes ? OpenWithSizes : Open;
            item.Controller("type").SelectedIndex = (int)(isLocked ? GameKind.BoardSizes : game.Type);
            item.Controller("lastGame").Select(id == Hub.LastGameID);
            item.Controller("new").Select(data.IsGameListNew(id));
            item["levelLabel"].Text = $"{data.GetGameLevel(id).ToText()}/{game.LevelNum.ToText()}";
            item["scoreLabel"].Text = data.GetGameLevel(id).ToText();
            item["lockLabel"].Text = LanguageHelper.Format("Common", "unlockLevel", game.UnlockLevel);
        }
    }

    /// <summary>Draws the eye to a game that has just opened.</summary>
    public void PointOut(int id)
    {
        list.ScrollToView(GetOrderById(id));
        pointedOut = ItemOf(id);
        pointedOut.Transition(PointOutAnimation).Play(times: 3);
    }

    /// <summary>The card stays out until the page that follows has covered it.</summary>
    private static IEnumerator<Wait> GameListOneAnim(Widget card)
    {
        yield return Wait.For(WindowSlide.Shift(card, from: 0, to: WindowSlide.Distance));
        yield return Wait.Seconds(0.7f);
        card.Shift = Vector2.Zero;
    }

    private Component ItemOf(int id) => list.ItemAt(GetOrderById(id))!;

    private void AddBlackGame()
    {
        var item = list.AddItem();
        item.Controller("status").SelectedIndex = item.Controller("type").SelectedIndex = Closing;
        item.Set("say", "Common.item_6");
        item.Enabled = false;
    }

    private void GameList_OnClickItem(int id)
    {
        if (PlayDataManager.Instance.GetGameLock(id))
        {
            Hub.ShowUnlockGameWin(id);
        }
        else
        {
            Hub.StartRoutine(ShowAGameListWin(id));
        }
    }

    private IEnumerator<Wait> ShowAGameListWin(int id)
    {
        // Another tap during the slide would start a second entry.
        Hub.Page.Touchable = false;
        // ToList fixes the cards before the first wait, so a change of FirstInView midway can't
        // alter them. With FirstInView 4 and 2 columns, at most the 14 cards at 4 to 17 slide.
        foreach (var row in list.Children.Skip(list.FirstInView).Chunk(list.Columns).Take(RowsThatSlide).ToList())
        {
            foreach (var card in row)
            {
                // Ends an earlier slide still waiting to put this card back, which would otherwise
                // cut into the new one.
                card.StopRoutines();
                card.Scale = Vector2.One;
                card.StartRoutine(GameListOneAnim(card));
            }

            yield return Wait.Seconds(0.06f);
        }

        // Not waited for, so the levels are made ready while the cards slide. Seven rows take
        // about 7 × 0.06 + 0.1 = 0.52 seconds up to Enter, ahead of the first card's return at 0.2
        // + 0.7 = 0.9.
        Hub.StartRoutine(Hub.Visit.ReadyTheLevels(GetGameStr(id)));
        yield return Wait.Seconds(0.1f);
        Hub.Page.Touchable = true;
        Hub.Visit.Enter(GetGameStr(id));
    }
}

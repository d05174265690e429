/*
 * Lists the levels in pages of six and starts the one that is tapped. Init sets the renderer and
 * handlers before OnShow gives the list its count and scrolls to the newest level. Rendering reads
 * the saved grades, and scrolling updates the arrows and the page label. Levels count from 1 and
 * list indices from 0, so every crossing between them shifts by one.
 */
using Velmor.Common;

namespace TileVarnGame;

/// <summary>The pages of levels: each open one with a miniature of its board, its stars and the time of its latest win.</summary>
public sealed class TileVarnLevelView : GameUIBase
{
    private const int PageLength = 6;

    // Once the list has appeared, and before a player can have found a level to tap.
    private const float PlayPageAheadSeconds = 0.2f;

    private ListView list = null!;
    private MiniatureLook miniatures = null!;

    private static LevelSystem Levels => GameLogic.Instance.Levels;

    public static void Open() => ViewManager.Window.ViewOpen<TileVarnLevelView>("GameLevelSelect02");

    public override void Init()
    {
        OnClickWithChild("btnBack", Close);
        OnClickWithChild("btnLeft", () => ScrollBy(-PageLength));
        OnClickWithChild("btnRight", () => ScrollBy(PageLength));
        OnClickWithChild("btnAdd", Hub.ShowStoreWin);
        Hub.FollowCoins(Root["coinLabel"]);

        miniatures = new MiniatureLook(new ShippedFiles(Runtime.Current.Resources), Runtime.Current.Kit.Theme);
        list = Root.Child<ListView>("levelList");
        list.Recycle(RenderListItem);
        (list.OnItemClick, list.OnScroll) = (OnClickItem, RefreshPager);
    }

    public override void OnShow()
    {
        var newest = GameLogic.Instance.AdoptHubLevel();
        list.SetItemCount(GlobalConfig.GameListInfo[GameLogic.GameID].LevelNum);
        // If the newest level is 8, its index is 7.
        list.ScrollToView(newest - 1);
        RefreshPager();
        After(PlayPageAheadSeconds, TileVarnGameView.BuildAhead);
    }

    private void RenderListItem(int index, Component item)
    {
        // Items are recycled, so each property is set on every call, for locked levels too; one
        // left out would still show the level that the item held before.
        var level = index + 1;
        var grade = Levels.LoadGrade(level);
        item.Name = item["levelLabel"].Text = level.ToText();
        item.Enabled = level <= Levels.CurLevel;
        item.Controller("status").Select(!item.Enabled);
        item.Controller("newest").Select(level == Levels.CurLevel);
        item.Child<Loader>("icon").Picture = new MapMiniature(level, miniatures);
        item["timeLabel"].Text = TimeData.TimeConversion2(grade.PlayTime);
        for (var star = 1; star <= StarClock.GameTimeSteps.Length; star++)
        {
            // With a grade of 2, nodes 1 and 2 take the picture for true and any later node the
            // one for false.
            item.Child<Loader>($"starNode0{star.ToText()}").Url = GlobalConfig.StarIconUrl[star <= grade.Star];
        }
    }

    private void OnClickItem(int index)
    {
        Close();
        GameLogic.Instance.Start(index + 1);
    }

    private void ScrollBy(int items) => list.ScrollToView(list.FirstAtRest + items, animated: true);

    private void RefreshPager()
    {
        // With 20 levels and 6 as the first index at rest, this gives 7 to 12 and both arrows
        // work. At index 18 the end is capped from 24 to 20, and the right arrow is disabled.
        var (first, last) = (list.FirstAtRest + 1, Math.Min(list.FirstAtRest + PageLength, list.ItemCount));
        (Root["btnLeft"].Enabled, Root["btnRight"].Enabled) = (first > 1, last < list.ItemCount);
        Root["pageLabel"].Text = $"{first.ToText()} – {last.ToText()}";
    }
}

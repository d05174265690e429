/*
 * Shows one page of levels and starts the one that is clicked. The opening stage and the two arrow
 * buttons lead to UpdatePage, which stores the page in curpage and refreshes the list, the arrows
 * and the label from it. The list's item callback and the arrows read curpage in turn.
 */
using Orvane;

namespace DidezOre;

/// <summary>The game's own level list, a page at a time.</summary>
[XIB("GameLevel")]
public sealed class ModeSelect : SceneComponent
{
    [OUTLET]
    private readonly Button btnBack = null!;

    [OUTLET]
    private readonly Button btnPrev = null!;

    [OUTLET]
    private readonly Button btnNext = null!;

    [OUTLET("list")]
    private readonly ListView modeList = null!;

    private LevelPage curpage;

    /// <param name="args">A stage whose page to show, if not the first.</param>
    public override void SetInitialData(object[] args) =>
        UpdatePage(LevelPage.Of(args is [int stage, ..] ? Math.Clamp(stage, 0, ConfigData.total_stage - 1) : 0));

    protected override void OnInit()
    {
        btnBack.OnClick = () => wexscene!.OnPopScene();
        btnPrev.OnClick = () => UpdatePage(new LevelPage(curpage.Number - 1));
        btnNext.OnClick = () => UpdatePage(new LevelPage(curpage.Number + 1));
        // The index counts within the page: if its first stage is 20, index 3 shows stage 23.
        modeList.Recycle((index, item) => ((ModeItem)item).UpdateData(curpage.FirstStage + index, OnClickItem));
    }

    private void UpdatePage(LevelPage page)
    {
        // Stored before the item count is set, since the callback that fills the items takes their
        // stages from it.
        curpage = page;
        modeList.SetItemCount(page.ItemCount);
        btnPrev.Enabled = page.HasPrevious;
        btnNext.Enabled = page.HasNext(UserFile.GetInstance().Data.passed);
        this["pageLabel"].Text = Invariant.Format("{0} – {1}", page.FirstStage + 1, page.FirstStage + page.ItemCount);
    }

    private void OnClickItem(ModeItem item)
    {
        // A locked level ignores the click.
        if (item.IsPlayable())
        {
            wexscene!.OnPopScene();
            wexscene.OnChangeScene((int)SceneName.GamePlay, item.stageId);
        }
    }
}

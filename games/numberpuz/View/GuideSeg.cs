using Orvane;

namespace NumberPuz;

/// <summary>A group of lessons under its title.</summary>
[XIB("NuberPuzguideItems")]
public sealed class GuideSeg : DXView
{
    [OUTLET("title")] private readonly Label segTitle = null!;
    [OUTLET("guideList")] private readonly Component guideItems = null!;

    /// <param name="open">Takes the indices of the group and of the lesson.</param>
    public void SetDatas(int group, GuideData[] lessons, Action<int, int> open)
    {
        segTitle.Text = LanguageUtilities.GetText(lessons[0].Title!);
        foreach (var index in Enumerable.Range(0, lessons.Length))
        {
            var item = CreateInstance<GuideItem>(guideItems);
            item.UpdateUI(group, index, open);
            guideItems.GrowBy(item);
        }

        this.GrowBy(guideItems);
    }
}

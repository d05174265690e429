using Orvane;

namespace NumberPuz;

/// <summary>The list of lessons, group under group.</summary>
[XIB("NumberPuzSkillPage01")]
public sealed class SkillSelect : SceneComponent
{
    [OUTLET] private readonly Button btnBack = null!;
    [OUTLET("skill")] private readonly ListView skillList = null!;

    protected override void OnInit()
    {
        btnBack.OnClick = () => wexscene!.OnPopScene();

        // A list's rows are all of one height and the groups are not, so together they are its only row.
        var groups = new Component();
        foreach (var (group, lessons) in ConfigData.GetInstance().GuideList.Datas.Index())
        {
            var segment = CreateInstance<GuideSeg>(groups);
            segment.SetDatas(group, lessons, OnClickItem);
            groups.GrowBy(segment);
        }

        skillList.Add(groups);
    }

    private void OnClickItem(int group, int lesson) => wexscene!.OnPushScene((int)SceneName.GameGuide, group, lesson);
}

namespace NumberPuz;

/// <summary>The lesson file: groups of lessons, in the order of the list.</summary>
public sealed record GuideList(GuideData[][] Datas)
{
    public const string File = "Game/NumberPuz/guide.json";

    public static GuideList Parse(string text) => CamelCaseJson.Read<GuideList>(text);
}

namespace NumberPuz;

/// <summary>The lesson file, read once in a run.</summary>
public sealed class ConfigData
{
    public GuideList GuideList { get; } = GuideList.Parse(Runtime.Current.Resources.ReadFile(GuideList.File));

    public static ConfigData GetInstance() => Runtime.Current.Shared<ConfigData>();
}

namespace DidezOre;

/// <summary>The pages that <see cref="GameMainManager"/> can show.</summary>
public enum SceneName
{
    MainPage = 0,
    GamePlay = 1,
    ModeSelect = 2,
    ConfigScene = 3,
}

using Orvane;

namespace DidezOre;

/// <summary>The entry object for a scene that holds the editor alone, without the game's other pages.</summary>
public sealed class ConfigScene : Behaviour
{
    private ConfigSettingScene? ui;

    protected override void OnFirstFrame() => ui = SceneComponent.Show<ConfigSettingScene>(null, EditorFiles.LoadLevels());

    protected override void OnDestroy() => ui?.Dispose();
}

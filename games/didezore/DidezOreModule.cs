using Velmor.Common;

namespace DidezOre;

/// <param name="opensEditor">Whether the app starts in the level editor, which no screen of the hub leads to.</param>
public sealed class DidezOreModule(bool opensEditor = false) : GameModule(GlobalConfig.GameStr.DidezOre)
{
    private SceneName firstPage = opensEditor ? SceneName.ConfigScene : SceneName.GamePlay;

    public override bool OpensAtLaunch => opensEditor;

    public override void Register(Runtime runtime)
    {
        DidezOreTemplates.Register(runtime.Templates);
        runtime.Scenes.Register(nameof(GlobalConfig.GameStr.DidezOre), () =>
        {
            new SceneObject(nameof(GameMainManager)).Add(new GameMainManager(firstPage));
            firstPage = SceneName.GamePlay;
        });
    }

    public override void WarmUp()
    {
        base.WarmUp();

        // The levels themselves, and the animals, are read when they are needed.
        ResourceHelper.ReadPictureLevelsAhead();
        WarmUpPlay.Start();
    }

    public override bool IsPictureLevel(int level) => ResourceHelper.GetIrrule(level) != 0;
}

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
    }

    /// <summary>A first game's work once, by its rules alone, so that the real one finds its code and type data ready.</summary>
    public override void WarmUpAside(ShippedFiles files) => Rehearsal.Play(files);

    public override bool IsPictureLevel(int level) => ResourceHelper.GetIrrule(level) != 0;
}

/*
 * Prepares the runtime and leads it through the first scenes. Launch provides the platform and the
 * games, registers the shared templates and two scenes, and loads "StartUp". On its first frame
 * that scene's object sets the frame rate and logging and loads "Loading", whose routine later
 * loads "Main".
 */
namespace Velmor.Common;

/// <summary>The first scene's one object.</summary>
public sealed class StartUp(bool isLogEnabled) : Behaviour
{
    public const string LoadingScene = "Loading";
    public const string HubScene = "Main";

    private const string FirstScene = "StartUp";
    private const int FrameRate = 60;

    /// <summary>Sets the common services up and loads the first scene. Someone must have registered the hub's.</summary>
    public static void Launch(Runtime runtime, Platform platform, IReadOnlyList<IGamePlugin> games)
    {
        // Platform.Current reads this from the runtime, so it has to be there before a scene's
        // code asks for a service.
        runtime.Provide(platform);
        runtime.Provide(games);
        CommonTemplates.Register(runtime.Templates);
        runtime.Scenes.Register(FirstScene, () => new SceneObject(FirstScene).Add(new StartUp(isLogEnabled: true)));
        runtime.Scenes.Register(LoadingScene, () =>
        {
            new SceneObject(nameof(LoadingUI)).Add(new LoadingUI());
            new SceneObject(nameof(Loading)).Add(new Loading());
        });
        runtime.Scenes.Load(FirstScene);
    }

    protected override void OnFirstFrame()
    {
        Runtime.TargetFrameRate = FrameRate;
        Runtime.Logger.IsEnabled = isLogEnabled;
        Runtime.Scenes.Load(LoadingScene);
    }
}

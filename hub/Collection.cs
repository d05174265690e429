using Orvane;

namespace Velmor.Common;

/// <summary>Puts the app together from a platform and the games' modules.</summary>
public static class Collection
{
    public static void Launch(Runtime runtime, Platform platform, IReadOnlyList<GameModule> modules)
    {
        foreach (var module in modules)
        {
            module.Register(runtime);
        }

        DXView.RegisterAll(runtime.Kit, [typeof(DXView).Assembly, .. modules.Select(module => module.GetType().Assembly)]);
        runtime.Scenes.Register(StartUp.HubScene, () =>
        {
            var hub = new SceneObject(nameof(MainUI));
            // First, so that a file which the main page itself can't read is heard of, and named to the player.
            hub.Add(new DataTroubles());
            hub.Add(new MainUI(modules));
        });
        StartUp.Launch(runtime, platform, modules);
    }
}

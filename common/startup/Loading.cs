namespace Velmor.Common;

/// <summary>
/// Brings the services up behind the loading page, one step a frame, and then loads the hub. No step waits for a platform.
/// </summary>
public sealed class Loading : Behaviour
{
    protected override void OnFirstFrame() => StartRoutine(Load());

    /// <summary>The player's data comes first, so that its defaults are stored before anything reads them.</summary>
    private static void InitSingletonCS() =>
        _ = (PlayDataManager.Instance, SoundManager.Instance, AdsManager.Instance, MyLibManager.Instance,
            GameServicesManager.Instance);

    private void InitStaticCS()
    {
        LanguageHelper.Book();
        _ = ResourceCache.Common;
        var main = Runtime.Current.Kit.AddPackage($"VRUK/{GlobalConfig.PackageName}");
        if (!main.HasManifest)
        {
            // Its pages address their pictures by id, so without the list they come up blank and the player must hear why.
            Log.Error("The main package has lost its list of ids.", new FileNotFoundException($"{main.ManifestFile} is missing.", main.ManifestFile));
        }

        Runtime.Current.Resources.PreloadPictures($"VRUK/{GlobalConfig.PackageName}/pictures");
        StartRoutine(GamePlugins.WarmUpOneAFrame());
    }

    private static void InitBackend() => Platform.Current.Backend.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            Log.Info("The backend's dependencies are available.");
            _ = PushMessagingManager.Instance;
        }
        else
        {
            Log.Error($"The backend's dependencies are {status}; there will be no push messages.");
        }
    });

    private static void InitSocial() => Platform.Current.Social.Initialize();

    // A step that fails is logged, and the player still reaches the hub.
    private static void Try(Action step) => Runtime.Guard(step, static run => run());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(0.2f);
        Try(InitSingletonCS);
        yield return Wait.Frame;
        Try(InitStaticCS);
        yield return Wait.Frame;
        Try(InitBackend);
        yield return Wait.Frame;
        Try(InitSocial);
        yield return Wait.Seconds(4);
        yield return Wait.Seconds(0.5f);
        Runtime.Scenes.Load(StartUp.HubScene);
    }
}

using Velmor.Common;

/// <summary>Owns the loading page.</summary>
public sealed class LoadingUI : Behaviour
{
    private Component? loadingPage;

    protected override void OnCreate()
    {
        // The page first: a fault in the sounds must not leave the window blank.
        InitLoadingPage();
        InitUIConfig();
    }

    protected override void OnDestroy() => loadingPage?.Dispose();

    private void InitUIConfig() => Runtime.Kit.ClickSound = ResourceHelper.GetAudio((int)CommonSound.Click);

    private void InitLoadingPage()
    {
        Runtime.Kit.AddPackage("VRUK/Loading");
        loadingPage = Runtime.Stage.Add(Runtime.Kit.Create("Loading", "LoadingPage"));
        loadingPage.Size = Runtime.Stage.Size;
    }
}

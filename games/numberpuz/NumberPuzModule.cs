using Orvane;
using Velmor.Common;

namespace NumberPuz;

public sealed class NumberPuzModule() : GameModule(Game)
{
    internal const GlobalConfig.GameStr Game = GlobalConfig.GameStr.NumberPuz;

    public override void Register(Runtime runtime) => RegisterScene<GameMainManager>(runtime, Game);

    /// <summary>The tiles' and the lessons' own pictures are decoded too, so that the first board doesn't wait for them.</summary>
    public override void WarmUp()
    {
        base.WarmUp();
        Runtime.Current.Resources.PreloadPictures($"VRUK/{GlobalConfig.PackageName}/numberpuz/pictures");
    }

    public override void CreateFirstRecord() => UserData.GetInstance();

    /// <summary>A first game's work once, by its rules alone, so that the real one finds its code and type data ready.</summary>
    public override void WarmUpAside(ShippedFiles files) => Rehearsal.Play(files);

    public override void ShowOwnList()
    {
        var page = SceneComponent.Show<ModeSelect>(wexscene: null);
        page.cb_play = () => MainUI.Instance.StartGame(GlobalConfig.GetGameID(Game));
        page.cb_back = page.Dispose;
    }
}

using Ket.B99;
using Velmor.Common;
using static Velmor.Common.GlobalConfig;

namespace Ket.Dezeva;

public sealed class BlockShapesModule() : GameModule(GameStr.Rurez99, GameStr.DezuziVarn, GameStr.Voze)
{
    public override void Register(Runtime runtime)
    {
        Add<NineMainView>(GameStr.Rurez99);
        Add<SquareMainView>(GameStr.DezuziVarn);
        Add<HexagonMainView>(GameStr.Voze);

        void Add<TView>(GameStr game)
            where TView : GameViewBase, new() =>
            runtime.Scenes.Register(game.ToString(), () => new SceneObject(typeof(TView).Name).Add(new TView()));
    }

    public override void WarmUp()
    {
        SNDMgr.Preload();
        Runtime.Current.Resources.PreloadPictures($"VRUK/{PackageName}/blockshapes/pictures");
    }
}

/*
 * Ties each of the three block games to its play view, and gets sounds, pictures and the
 * saved-game type ready before play.
 */
using Ket.B99;
using Velmor.Common;
using static Velmor.Common.GlobalConfig;

namespace Ket.Dezeva;

public sealed class BlockShapesModule() : GameModule(GameStr.Rurez99, GameStr.DezuziVarn, GameStr.Voze)
{
    public override void Register(Runtime runtime)
    {
        RegisterScene<NineMainView>(runtime, GameStr.Rurez99);
        RegisterScene<SquareMainView>(runtime, GameStr.DezuziVarn);
        RegisterScene<HexagonMainView>(runtime, GameStr.Voze);
    }

    public override void WarmUp()
    {
        SNDMgr.Preload();
        Runtime.Current.Resources.PreloadPictures($"VRUK/{PackageName}/blockshapes/pictures");
    }

    /// <summary>Every piece dropped stores the game.</summary>
    public override void WarmUpAside(ShippedFiles files)
    {
        // GameViewBase.Save stores this type, so its preparation doesn't have to fall on the first
        // drop.
        JsonTypeData.PrepareStored(typeof(GPData));
        Rehearsal.Play();
    }
}

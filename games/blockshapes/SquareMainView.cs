/*
 * Sets up the shared game view for square mode and its tutorial.
 */
using Velmor.Common;

namespace Ket.Dezeva;

public sealed class SquareMainView() : GameViewBase(GlobalConfig.GameStr.DezuziVarn, EPlayMode.ShapeSquare)
{
    private protected override Newbee CreateNewbee() => new NewbeeSquare(this);
}

/*
 * Plays the nine board through the shared flow, with NewbeeNine as tutorial.
 */
using Ket.Dezeva;
using Velmor.Common;

namespace Ket.B99;

public sealed class NineMainView() : GameViewBase(GlobalConfig.GameStr.Rurez99, EPlayMode.Nine)
{
    private protected override Newbee CreateNewbee() => new NewbeeNine(this);
}

/*
 * Plays the hexagon board through the shared flow, without a tutorial.
 */
using Velmor.Common;

namespace Ket.Dezeva;

public sealed class HexagonMainView() : GameViewBase(GlobalConfig.GameStr.Voze, EPlayMode.ShapeHexagon);

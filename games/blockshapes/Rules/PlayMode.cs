/*
 * Tests one flag at a time, so a mode that joins a board with options passes several tests, and
 * Invalid, being zero, passes none. GPData is stricter and accepts only a bare board value.
 */
namespace Ket.Dezeva;

public static class PlayMode
{
    public static bool IsSquare(this EPlayMode mode) => mode.HasFlag(EPlayMode.ShapeSquare);

    public static bool IsHexagon(this EPlayMode mode) => mode.HasFlag(EPlayMode.ShapeHexagon);

    public static bool IsNine(this EPlayMode mode) => mode.HasFlag(EPlayMode.Nine);

    public static bool IsRotate(this EPlayMode mode) => mode.HasFlag(EPlayMode.Rotate);

    public static bool IsHardcore(this EPlayMode mode) => mode.HasFlag(EPlayMode.MoreShape);

    public static bool IsBomb(this EPlayMode mode) => mode.HasFlag(EPlayMode.Bomb);

    public static bool IsDefault(this EPlayMode mode) => mode.HasFlag(EPlayMode.Default);
}

namespace Ket;

internal enum SndEff
{
    SelectShape = 0,
    Drop = 1,

    /// <summary>The other five combo sounds follow it.</summary>
    Combo_1 = 2,
    Terminate = 9,
}

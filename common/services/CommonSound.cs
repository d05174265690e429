namespace Velmor.Common;

/// <summary>The numbers of the clips in "Audio/Common".</summary>
public enum CommonSound
{
    Music = 0,
    Click = 1,
    ListScroll = 2,
    Window = 3,
    LevelUp = 5,
    NewRecord = 6,
    FirstStar = 13,
    SecondStar = 14,
    ThirdStar = 15,
    CoinsSetOff = 20,
    CoinArrives = 21,
}

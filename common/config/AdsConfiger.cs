namespace Velmor.Common;

/// <summary>The advertising units: those for production, and ("TT") those for tests.</summary>
public sealed record AdsConfiger(
    string RewardedAdsIdAndroid, string RiAdsIdAndroid, string RewardedAdsIdAndroidTT, string RiAdsIdAndroidTT);

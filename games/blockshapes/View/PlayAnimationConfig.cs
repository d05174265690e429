namespace Ket.Dezeva;

/// <summary>D_ is a duration and De_ a delay, in seconds; S_ is a scale.</summary>
internal static class PlayAnimationConfig
{
    public const float D_LoadShape = 0.2f;
    public const float D_SelectShape = 0.12f;
    public const float S_SelectShape = 0.98f;
    public const float D_SettleShape = 0.08f;
    public const float D_FreeFall = 3;
    public const float De_Praise = 0.5f;
    public const float De_StreakAfterPraise = 0.8f;
    public const float De_CheckDieAfterKillEff = 0.7f;
    public const float De_GameOverAni = 0.1f;
    public const float D_GameOverAni = 0.8f;
    public const float D_GameOverPvDelay = 0.35f;
}

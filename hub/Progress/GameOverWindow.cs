/*
 * Shows how a play ended and leads on from there. GainExperience comes first and prepares the
 * chest, then Open picks the page for the kind of result, fills it, binds the buttons and shows
 * the window. Since the same window serves one play after another, both of them reset what the
 * last play left behind. Open also notes the page used by each game, and PaintAhead reads that
 * note to prepare the likely page before the game ends.
 */
namespace Velmor.Common;

/// <summary>A play's result, the experience that it brought, and the ways on.</summary>
internal sealed class GameOverWindow : HubWindow
{
    /// <summary>
    /// The index here is the star's index everywhere: it also sets the number of particles and the
    /// names of the star pictures and hooks.
    /// </summary>
    private static readonly CommonSound[] StarSounds = [CommonSound.FirstStar, CommonSound.SecondStar, CommonSound.ThirdStar];

    private readonly Component titleStar;
    private readonly Component chest;
    private readonly SceneObject[] starPars;
    private readonly SceneObject ribbons;

    // Which page each game's end shows, as it showed it last.
    private readonly Dictionary<int, GameOverType> typeOfGame = [];

    public GameOverWindow()
        : base("PopUpGameOver")
    {
        titleStar = Content.Child<Component>("titleStar");
        chest = Content.Child<Component>("iconChest");
        starPars = [.. StarSounds.Select((_, star) => Effect($"titleStar.{ParticleOf(star)}", "WinStarParticle"))];
        ribbons = Effect("RibbonParticle", "RibbonParticle");
        Content["btnAd"].Text = "+" + GlobalConfig.GameOverFreeCoin.ToText();
        Content["btnAd"].OnClick = () => Hub.ShowFreeCoinWin(GlobalConfig.GameOverFreeCoin);
    }

    /// <summary>Gives the play's experience point. A new level opens the chest.</summary>
    /// <returns>Whether the level rose.</returns>
    public bool GainExperience()
    {
        // Must come before the bar is changed: after it, the reset would stop the opening
        // animation that a new level has just started.
        SetChest();
        var rose = LevelBar.ChangeTExp(1, Content.Child<ProgressBar>("levelBar"));
        if (rose)
        {
            chest.Transition("ani").Play();
        }

        return rose;
    }

    public void Open(GameOverType type, int num, int bestNum, Action? nextAc, Action? homeAc)
    {
        typeOfGame[Hub.CurrentGameID] = type;
        // The enum's value is used as the page index, so its numbers must keep to the order of the
        // controller's pages.
        Content.Controller("type").SelectedIndex = (int)type;
        // The action runs before Hide. Where it is null, the combined delegate is Hide alone, so
        // the buttons still close the window.
        Content["closeBtn"].OnClick = Content["btnNextLevel"].OnClick = Content["btnContinue"].OnClick = nextAc + Hide;
        Content["btnHome"].OnClick = homeAc + Hide;
        // Undoes DisableCoinOffer from an earlier game over.
        Content["btnAd"].Enabled = true;
        Array.ForEach(starPars, particle => particle.Active = false);
        // Plain has no case, as its page takes no numbers.
        switch (type)
        {
            case GameOverType.Stars:
                ShowStars(num);
                break;
            case GameOverType.Score:
                (Content["scoreLabel01"].Text, Content["scoreLabel02"].Text) = (num.ToText(), bestNum.ToText());
                break;
            case GameOverType.Time:
                Content["timeLabel01"].Text = TimeFormats.GetFormatByTime2(num);
                Content["timeLabel02"].Text = TimeFormats.GetFormatByTime2(bestNum);
                break;
        }

        Hub.PlayParticle(ribbons);
        Show();
    }

    /// <summary>Has its pictures made on other threads, as the end of a game shows it; see <see cref="Stage.PaintAhead"/>.</summary>
    public void PaintAhead(int gameId)
    {
        // Switching the page now would change the result that the player is looking at.
        if (IsShowing)
        {
            return;
        }

        Content.Controller("type").SelectedIndex = (int)(typeOfGame.TryGetValue(gameId, out var type) ? type : TypeOf(gameId));
        Runtime.Stage.PaintAhead(this);
    }

    /// <summary>The coins for an advertisement are paid once for each game over.</summary>
    public void DisableCoinOffer() => Content["btnAd"].Enabled = false;

    /// <summary>What a game's end most likely shows, before it has shown anything.</summary>
    private static GameOverType TypeOf(int gameId) => GlobalConfig.GameListInfo.TryGetValue(gameId, out var game)
        ? game.Type switch
        {
            GameKind.Score => GameOverType.Score,
            GameKind.BoardSizes => GameOverType.Time,
            _ => GameOverType.Stars,
        }
        : GameOverType.Stars;

    /// <summary>
    /// Star 0 gives "WinStarParticle01", which names both the particle's place and the hook in the
    /// landing animation.
    /// </summary>
    private static string ParticleOf(int star) => $"WinStarParticle0{(star + 1).ToText()}";

    private void SetChest()
    {
        // Stopped first, so that a running animation can't overwrite the values set below.
        chest.Transition("ani").Stop();
        chest.Child<Loader>("iconChest").Url = "ui://Main/iconChest01";
        chest["iconChest"].Rotation = 0;
        chest["aniLight"].Visible = chest["n19"].Visible = false;
        chest["coinLabel"].Text = "+" + GlobalConfig.GameOverChestCoin.ToText();
    }

    /// <summary>
    /// With 2 won, star01 and star02 are visible and star03 is hidden.
    /// </summary>
    private void ShowStars(int won)
    {
        titleStar["levelLabel"].Text =
            Invariant.Format("{0} [size=70]{1}[/size]", LanguageHelper.GetText("GameOverWin", "item_1"), Hub.LevelNum);
        var landing = titleStar.Transition("ani");
        foreach (var (star, sound) in StarSounds.Index())
        {
            titleStar[$"star0{(star + 1).ToText()}"].Visible = star < won;
            landing.SetHook(ParticleOf(star), () =>
            {
                // The animation runs through all the stars' hooks, so those not won are passed
                // over here. The window may also have been closed before a star lands, and then it
                // must neither sparkle nor sound.
                if (star < won && IsShowing)
                {
                    Hub.PlayParticle(starPars[star]);
                    SoundManager.Instance.PlaySound(sound);
                }
            });
        }

        landing.Play();
    }
}

/*
 * Checks the services around the games: leaderboards, push messages and sound. The tests drive the
 * singleton managers and read what the headless app recorded, in Services.Calls for the outside
 * services and in Sounds for audio. Calls made during the launch are recorded too, so tests that
 * compare the whole list clear it first.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.CommonTests;

public sealed class ServiceTests
{
    [Fact]
    public void OnlyASignedInPlayersScoreGamesAreReported()
    {
        // The launch is done in steps, not with Start, so that the silent sign-in can be made to
        // fail before loading finishes.
        using var app = new HeadlessApp();
        app.Launch();
        app.Services.SignIn = SignInStatus.Cancelled;
        app.FinishLoading();
        app.Services.Calls.Clear();
        app.Services.SignIn = SignInStatus.Success;

        // The player is not signed in yet, so 64 is not reported, and the first ShowRankWin just
        // asks for the sign-in. Of the three games then set to 128 one is reported, and the second
        // call shows the leaderboards.
        PlayDataManager.Instance.SetGameLevel(3, 64);
        GameServicesManager.Instance.ShowRankWin();
        Array.ForEach([3, 7, 8], id => PlayDataManager.Instance.SetGameLevel(id, 128));
        GameServicesManager.Instance.ShowRankWin();

        Assert.Equal(
            ["sign in with a prompt", "report 128 to scores.example.com/dropnumber", "show leaderboards"], app.Services.Calls);
    }

    [Fact]
    public void OnlyAMessageWithANotificationIsShownAndTheTokenIsNeverLogged()
    {
        using var app = HeadlessApp.Start();
        app.Services.Calls.Clear();

        app.Services.DeliverToken("secret");
        app.Services.Deliver(new PushMessage("us", "1", "data", null));
        app.Services.Deliver(new PushMessage("us", "2", "news", ("Hello", "New levels")));

        Assert.Equal(["notify 123: Hello: New levels"], app.Services.Calls);
        Assert.DoesNotContain(app.Log.Infos, line => line.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void ASeventhEffectIsDroppedUntilASourceIsFree()
    {
        using var app = HeadlessApp.Start();
        void PlaySeven() => Array.ForEach(new int[7], _ => SoundManager.Instance.PlaySound(CommonSound.NewRecord));

        // Six sources exist, so the seventh sound is dropped, not queued. After 5 seconds they are
        // free again, and the running count goes from 6 to 12, not 14.
        PlaySeven();
        Assert.Equal(6, app.Sounds.Count(6));

        app.Advance(5);
        PlaySeven();
        Assert.Equal(12, app.Sounds.Count(6));
    }

    [Fact]
    public void WithSoundOffNothingStartsButTheRollingBallStillStops()
    {
        using var app = HeadlessApp.Start();
        var (sound, clip) = (SoundManager.Instance, ResourceHelper.GetAudio(2));
        sound.PlayBallMusic(clip, isPlay: true);
        Assert.Equal(["0_music", "2_scroll"], app.Sounds.Looping.Order());

        app.Store.SetInt("isSound", 0);
        app.Store.SetInt("isMusic", 0);
        app.Sounds.Clear();
        // Stopping must work with sound off and without a clip, or a ball that was rolling when
        // the player turned sound off would be heard for ever.
        sound.PlayBallMusic(null, isPlay: false);
        sound.PlayBallMusic(clip, isPlay: true);
        sound.PlaySound(clip);
        sound.SetMusicAS();

        Assert.Equal((0, 0, false), (app.Sounds.Played.Count, app.Sounds.Looping.Count, sound.IsBallPlaying()));
    }

    [Fact]
    public void ASecondCopyOfAServiceRemovesItselfAndLeavesTheFirst()
    {
        using var app = HeadlessApp.Start();
        var first = SoundManager.Instance;

        var second = new SceneObject("copy").Add(new SoundManager());
        // The copy is given a step to remove itself; a single music loop afterwards shows that it
        // started none of its own.
        app.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, SoundManager.Instance);
        Assert.Equal(["0_music"], app.Sounds.Looping);
    }
}

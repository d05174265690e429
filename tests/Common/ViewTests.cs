/*
 * Checks how views are built from markup, how their outlets are bound, and how popups and windows
 * open, cover each other and close. WithViews prepares a working copy of the data with test
 * markup, registers the view classes of this assembly and hands a running app to the test. The
 * other tests start an app on the data as it is. Transitions and callbacks come about as a test
 * moves the app on with Advance or Step.
 */
using Orvane;
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.CommonTests;

public sealed class ViewTests
{
    /// <summary>
    /// Both transitions take 0.2 seconds, so an Advance of 0.3 carries past either one.
    /// </summary>
    private const string Markup = """
        <component>
          <BtnWide name="btnGo" at="100,100" />
          <transition name="ani_start"><tween alpha="0,1" for="0.2" /></transition>
          <transition name="ani_end"><tween alpha="1,0" for="0.2" /></transition>
        </component>
        """;

    [Fact]
    public void OutletsAreBoundByPathAndOneOfAnotherTypeIsLoggedAndLeftEmpty() => WithViews(app =>
    {
        var page = SceneComponent.Show<Page>(null, 7);

        // The 7 comes last because OnInit adds the bound outlets before SetInitialData adds the
        // arguments.
        Assert.Equal(
            [page["btnGo"], page["btnGo.title"], page.Child<Button>("btnGo").Controller("selected"), null, 7], page.Seen);
        Assert.EndsWith("Label != Button", Assert.Single(app.Log.Errors), StringComparison.Ordinal);
    });

    [Fact]
    public void ClosingTheTopPopupUncoversTheOneBelowAndThenCallsBackOnce() => WithViews(app =>
    {
        var heard = new List<string>();
        var below = PopupComponet.Popup<Popup>();
        var top = PopupComponet.Popup<Popup>(
            () => heard.Add($"closed over a visible popup: {below.Visible}"), () => heard.Add("opened"));
        app.Advance(0.3);
        Assert.False(app.CanTap("MainPage.btnSetting"));

        top.Pop();
        // The first Pop is still playing its transition, so this one is ignored and its callback
        // must not be heard.
        top.Pop(() => heard.Add("closed twice"));
        Assert.Equal((false, false, false), (below.Visible, top.IsDisposed, app.CanTap("btnGo")));
        app.Advance(0.3);

        Assert.Equal(["opened", "closed over a visible popup: True"], heard);
        Assert.True(top.IsDisposed);
    });

    [Fact]
    public void ACoveredPopupGoesAtOnceAndWithoutItsCallback() => WithViews(app =>
    {
        var below = PopupComponet.Popup<Popup>(() => Assert.Fail("It was called back."));
        var top = PopupComponet.Popup<Popup>();

        below.Pop();
        // This is checked before a frame has passed: a covered popup doesn't wait for its closing
        // transition.
        Assert.True(below.IsDisposed);
        app.Advance(0.5);

        Assert.True(top.IsOnStage);
    });

    [Fact]
    public void ALightPopupWithoutATransitionStillCallsBack()
    {
        using var app = HeadlessApp.Start();
        var isOpen = false;

        new PopupSceneWIn().Push(() => isOpen = true);

        Assert.True(isOpen);
    }

    [Fact]
    public void AWindowReopenedWhileItClosesStays()
    {
        using var app = HeadlessApp.Start();
        var window = new MyWindow("ReviewDialog");
        window.Show();
        app.Advance(0.5);

        window.HideAndDispose();
        // One frame lets the closing begin, so that Show interrupts it halfway. If it went on, the
        // second that follows would see the window gone or faded.
        app.Step();
        window.Show();
        app.Advance(1);

        Assert.Equal((true, 1f, 3), (window.IsOnStage, window.Content.Alpha, app.Sounds.Count(3)));
    }

    private static void WithViews(Action<HeadlessApp> test)
    {
        // Declared before the app, the copy is disposed after it, so the files outlive their
        // reader.
        using var copy = WorkingCopy.OfTheHubsData();
        copy.Write("data/VRUK/Main/TestPage.xml", Markup);
        // Popup has no XIB attribute, so its markup is looked up by the full name of the type.
        copy.Write($"data/VRUK/Main/{typeof(Popup).FullName}.xml", Markup);
        using var app = HeadlessApp.Start(copy.WithoutGames);
        DXView.RegisterAll(app.Runtime.Kit, [typeof(ViewTests).Assembly]);
        test(app);
    }

    private sealed class Popup : PopupComponet;

    [XIB("TestPage")]
    private sealed class Page : SceneComponent
    {
        /// <summary>
        /// The path leads to a Button but the field is a Label, which gives the logged error and
        /// the null.
        /// </summary>
        [OUTLET("btnGo")]
        private readonly Label mistaken = null!;

        [OUTLET]
        private readonly Button btnGo = null!;

        [OUTLET("btnGo.title")]
        private readonly Label title = null!;

        [OUTLET("btnGo.selected")]
        private readonly Controller selected = null!;

        public List<object?> Seen { get; } = [];

        public override void SetInitialData(object[] args) => Seen.AddRange(args);

        protected override void OnInit() => Seen.AddRange(btnGo, title, selected, mistaken);
    }
}

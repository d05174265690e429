/*
 * Checks pages built from markup: controllers, instances of other components, transitions,
 * pictures and the messages for mistakes. Show turns its first string into a page, and a second
 * string supplies the component that the page's Item element stands for. The tests then reach
 * widgets by name, act through touches, controllers or transitions, and compare the properties
 * that result. Transitions move only when Advance lets time pass, so each expected value belongs
 * to a moment that can be worked out from the markup.
 */
namespace Velmor.Tests.Engine;

public sealed class MarkupTests
{
    [Fact]
    public void ControllersShowHideAndRestoreAndTabsFollowThem()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""
            <controller name="page" pages="3" start="1" />
            <group on="page:1,2"><label name="words" text="usual"><when on="page:2" text="third" /></label></group>
            <Item name="tab" at="0,0" selects="page:2" />
            """);
        (bool, string, bool) Look() => (page["words"].IsOnStage, page["words"].Text, page.Child<Button>("tab").Selected);

        Assert.Equal((true, "usual", false), Look());
        // Lands on the tab, which begins at 0, 0 and selects page 2. That is the page on which the
        // inner "when" replaces the text.
        engine.Touch(new Vector2(50, 50));
        Assert.Equal((true, "third", true), Look());
        page.Controller("page").SelectedIndex = 0;
        // The text is back at its usual value although the label is hidden, so leaving a page
        // undoes what its "when" has set.
        Assert.Equal((false, "usual", false), Look());
    }

    [Fact]
    public void AnInstanceIsResizedAndReachedThroughByDottedNames()
    {
        using var engine = new BareEngine();
        var page = engine.Show(
            """<Item name="item" box="0,0,300,200" text="Go" mark.alpha="0.5" />""",
            """
            <button size="100,100">
              <label name="title" box="10,10,80,20" anchor="wide bottom" /><marker name="mark" box="40,0,20,20" anchor="center" />
            </button>
            """);

        // The part before the dot names the instance in the page, the part after it a widget
        // inside that instance.
        var title = page["item.title"];
        // The button grows from 100 by 100 to 300 by 200. The wide anchor adds the 200 to the
        // width of 80, and the bottom anchor adds the 100 to the top of 10.
        Assert.Equal(("Go", new Vector2(10, 110), new Vector2(280, 20)), (title.Text, title.Position, title.Size));
        // The centre of the mark was at 50 of 100 and stays in the middle, at 150 of 300. Its
        // alpha was set from outside through the dotted attribute.
        Assert.Equal((0.5f, 150), (page["item.mark"].Alpha, page["item.mark"].Center.X));
    }

    [Fact]
    public void ATransitionHoldsItsFirstValueCallsItsHooksOnceAPlayAndThenEnds()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""
            <marker name="dot" />
            <transition name="hop">
              <tween target="dot" dy="10,30,0" after="0.5" for="1" ease="linear" />
              <mark name="top" after="1" />
            </transition>
            """);
        var (hop, calls) = (page.Transition("hop"), new List<string>());
        hop.SetHook("top", () => calls.Add("top"));
        hop.Play(() => calls.Add("dropped"));

        // Playing again replaces the first play, whose callback must not be called any more.
        hop.Play(() => calls.Add("done"), times: 2);
        // The tween waits half a second, but its first value applies from the start of the play.
        Assert.Equal(10, page["dot"].Shift.Y);
        engine.Advance(0.75);
        hop.IsPaused = true;
        engine.Advance(5);
        // At 0.75 seconds the tween has run for 0.25 of its one second. The three values make two
        // halves of 0.5 seconds, so it is midway from 10 to 30. The five paused seconds add
        // nothing.
        Assert.Equal(20, page["dot"].Shift.Y, 0.01f);
        hop.IsPaused = false;
        engine.Advance(5);

        // The mark is passed once in each of the two plays, and the callback comes once, after the
        // last.
        Assert.Equal(["top", "top", "done"], calls);
        Assert.Equal(0, page["dot"].Shift.Y);
    }

    /// <summary>
    /// One mistake each: an unknown attribute, an unknown colour, a controller that the page lacks
    /// and an unknown element. The message has to hold the wrong word, so that it can be found in
    /// the file.
    /// </summary>
    [Theory]
    [InlineData("""<label colour="ink" />""", "colour")]
    [InlineData("""<plate color="mauve" />""", "mauve")]
    [InlineData("""<marker on="mode:1" />""", "mode")]
    [InlineData("""<Gadget />""", "Gadget")]
    public void AMistakeNamesItselfAndItsFile(string content, string named)
    {
        using var engine = new BareEngine();

        var fault = Assert.Throws<InvalidDataException>(() => engine.Show(content));

        Assert.Contains("Page.xml", fault.Message, StringComparison.Ordinal);
        Assert.Contains(named, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A plain path and a package address are looked up in different ways, but both must end in a
    /// warning that names the file and not in an exception.
    /// </summary>
    [Theory]
    [InlineData("Sprite/none")]
    [InlineData("ui://Main/none")]
    public void APictureThatIsMissingStaysBlankAndIsNamedInTheLog(string source)
    {
        using var engine = new BareEngine();
        engine.Runtime.Kit.AddPackage("VRUK/Main");

        engine.Show($"""<image src="{source}" size="100,100" />""");
        using var shot = engine.Screenshot(108, 192);
        engine.Advance();

        Assert.Contains(engine.Log.Warnings, line => line.Contains("none.svg", StringComparison.Ordinal));
    }

    [Fact]
    public void APictureIsFoundByNameAndById()
    {
        using var engine = new BareEngine();
        var kit = engine.Runtime.Kit;
        kit.AddPackage("VRUK/Main");

        // Asks for the same instance, not just an equal picture, so both addresses must lead to
        // one entry of the package.
        Assert.Same(kit.PictureAt("ui://Main/starOn"), kit.PictureAt("ui://jsni4fbguahp47"));
    }

    [Fact]
    public void AHookThatStopsItsTransitionHoldsBackTheRestOfTheFrame()
    {
        using var engine = new BareEngine();
        // The mark and the set are due at the same moment, and the mark is written first. Its hook
        // stops the transition, so the set must not hide the page even though one Advance passes
        // them both.
        var page = engine.Show("""
            <transition name="go"><mark name="half" after="0.5" /><set visible="false" after="0.5" /></transition>
            """);
        var go = page.Transition("go");
        go.SetHook("half", go.Stop);

        go.Play();
        engine.Advance(1);

        Assert.True(page.Visible);
    }
}

/*
 * Sends touches, wheel turns and typed text through a bare engine and checks how widgets, lists, a
 * text field and scene colliders answer. A test builds its own engine, shows markup or adds scene
 * objects, makes a gesture and then compares counters, names or positions. Whole gestures go
 * through Touch; where a test needs to stop halfway, it calls Runtime.Input itself and steps the
 * engine with Advance.
 */
namespace Velmor.Tests.Engine;

public sealed class TouchTests
{
    /// <summary>
    /// Left open so that a test can add attributes or close it. Five cells of 200 by 100 span the
    /// width of 1000 and five rows fill the height of 500, so 25 items are in view.
    /// </summary>
    private const string RecycledList = """<list name="list" box="0,0,1000,500" item="Item" columns="5" cell="200,100" """;

    [Theory]
    [InlineData("", 1)]
    [InlineData("""enabled="false" """, 0)]
    [InlineData("""touchable="false" """, 0)]
    [InlineData("""visible="false" """, 0)]
    [InlineData("""/><marker box="0,0,500,500" solid="true" """, 0)]
    [InlineData("""/><plate box="0,0,500,500" """, 1)]
    public void AButtonClicksOnlyWhereATouchCanReachIt(string more, int clicks)
    {
        using var engine = new BareEngine();
        engine.Runtime.Kit.ClickSound = engine.Runtime.Resources.Sound("Audio/Common/1_click");
        var count = 0;
        // The extra text becomes attributes of the button, or, when it starts with "/>", closes
        // the button and opens a second element over it, which the final "/>" closes. Only the
        // solid one keeps the touch from the button.
        engine.Show($"""<button name="ok" box="100,100,200,200" {more} />""")["ok"].OnClick = () => count++;

        engine.Touch(new Vector2(150, 150));

        Assert.Equal((clicks, clicks), (count, engine.Sounds.Played.Count));
    }

    [Fact]
    public void APressThatEndsElsewhereOrIsCancelledIsNoClick()
    {
        using var engine = new BareEngine();
        var button = engine.Show("""<button name="ok" box="100,100,200,200" />""").Child<Button>("ok");
        button.OnClick = () => Assert.Fail("It clicked.");

        engine.Touch(new Vector2(150, 150), new Vector2(600, 600));
        engine.Runtime.Input.Press(new Vector2(150, 150));
        engine.Advance();
        // Shows that the press did take hold, so that the cancel below has something to end.
        Assert.True(button.IsDown);
        engine.Runtime.Input.Cancel();
        engine.Runtime.Input.Release(new Vector2(150, 150));
        engine.Advance();

        Assert.False(button.IsDown);
    }

    [Fact]
    public void TheColliderDrawnOnTopGetsTheWholeGesture()
    {
        using var engine = new BareEngine();
        var events = new List<string>();
        // Both objects stay where they are created, so their colliders coincide. The higher Order
        // is created first, so being the newest cannot be what wins.
        foreach (var (name, order) in new[] { ("top", 5), ("beneath", 1) })
        {
            var thing = new SceneObject(name);
            thing.Add(new SpriteDrawer { Order = order });
            var collider = thing.Add(new Collider(Vector2.One));
            collider.OnPress = collider.OnHold = collider.OnDrag = collider.OnRelease =
                pointer => events.Add($"{name} {pointer.Phase}");
        }

        engine.Touch(new Vector2(540, 960), new Vector2(900, 100));

        Assert.Equal(["top Press", "top Hold", "top Drag", "top Hold", "top Release"], events);
    }

    [Fact]
    public void AFlungListCoastsRecyclesItsItemsAndNeverClicks()
    {
        using var engine = new BareEngine();
        var list = engine.Show(RecycledList + "/>").Child<ListView>("list");
        var clicks = new List<int>();
        list.Recycle((index, item) => item.Name = index.ToText());
        list.SetItemCount(1000);
        list.OnItemClick = clicks.Add;

        engine.Touch(new(100, 450), new(100, 380), new(100, 310), new(100, 240));
        var atRelease = list.FirstInView;
        engine.Advance(3);
        Assert.True(list.FirstInView > atRelease + 20);
        // Only the 25 items in view and up to three spare rows may exist, although the list counts
        // 1000.
        Assert.InRange(list.Children.Count, 25, 40);
        Assert.Empty(clicks);

        // Recycle wrote each index into the item's name, so the widget under the point tells which
        // index the click must report.
        var tapped = (Widget)engine.Runtime.Stage.TargetAt(new Vector2(500, 250))!;
        engine.Touch(new Vector2(500, 250));
        Assert.Equal([Invariant.ParseInt(tapped.Name)], clicks);
    }

    [Theory]
    [InlineData(-300, 0, 0)]
    [InlineData(-600, 0, 25)]
    [InlineData(900, 0, 0)]
    [InlineData(0, 2, 50)]
    [InlineData(0, 99, 75)]
    public void APagedListRestsOnAWholePage(float slowDrag, float wheelNotches, int first)
    {
        using var engine = new BareEngine();
        var list = engine.Show(RecycledList + """rowsPerPage="5" />""").Child<ListView>("list");
        list.Recycle((_, _) => { });
        list.SetItemCount(90);
        var (start, end) = (new Vector2(800, 250), new Vector2(800 + slowDrag, 250));

        // Thirty touches at the end point let the speed die, so distance alone decides. A page is
        // 1000 wide: -300 springs back, -600 turns to item 25. Ninety items make four pages, so 99
        // notches stop at 75.
        engine.Touch([start, .. Enumerable.Repeat(end, 30)]);
        engine.Runtime.Input.Wheel(start, wheelNotches);
        engine.Advance(2);

        Assert.Equal((first, Vector2.Zero), (list.FirstInView, list.ItemAt(first)!.Position));
    }

    [Fact]
    public void AFieldTakesTextWhileItHasTheFocusAndDeletesWholeCharacters()
    {
        using var engine = new BareEngine();
        var field = engine.Show("""<input name="field" box="0,0,400,100" />""").Child<TextInput>("field");
        string? submitted = null;
        field.OnSubmit = text => submitted = text;

        engine.Touch(new Vector2(50, 50));
        // The accent is a separate char that combines with the e, so one Backspace must remove two
        // chars to leave "12".
        engine.Runtime.Stage.Focus!.Type("12e\u0301");
        engine.Runtime.Stage.Focus.Backspace();
        engine.Touch(new Vector2(900, 900));

        Assert.Equal(("12", null), (submitted, engine.Runtime.Stage.Focus));
    }

    [Fact]
    public void APauseEndsTheDragAtOnceAndDropsWhatWasWaiting()
    {
        using var engine = new BareEngine();
        var events = new List<(PointerPhase, bool)>();
        var collider = new SceneObject("Piece").Add(new Collider(Vector2.One));
        collider.OnPress = collider.OnRelease = pointer => events.Add((pointer.Phase, pointer.IsCancelled));
        engine.Runtime.Input.Press(Stage.DesignSize / 2);
        engine.Advance();
        // No step follows this press, so it is still waiting when the pause comes.
        engine.Runtime.Input.Press(Stage.DesignSize / 2);

        engine.Runtime.SetPaused(true);
        Assert.Equal([(PointerPhase.Press, false), (PointerPhase.Release, true)], events);

        engine.Runtime.SetPaused(false);
        engine.Advance();
        Assert.Equal(2, events.Count);
    }

    [Fact]
    public void AListThatShrinksStillShowsItsItems()
    {
        using var engine = new BareEngine();
        var list = engine.Show(RecycledList + "/>").Child<ListView>("list");
        list.Recycle((_, _) => { });
        list.SetItemCount(1000);
        list.ScrollToView(999);

        // Ten items fill two rows, so the offset kept from item 999 would leave the view empty.
        list.SetItemCount(10);

        Assert.Equal(Vector2.Zero, list.ItemAt(0)?.Position);
    }
}

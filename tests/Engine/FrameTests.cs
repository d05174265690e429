/*
 * Pins down what a step of the runtime does and in which order: input, first frames, physics,
 * frames, routines, tweens, destruction, and the loading of scenes. The tests move time by hand,
 * with Runtime.Step for one step of a given length or Advance for a stretch of seconds. Callbacks
 * write words into a list, and the order of that list is what gets asserted. Behaviours do so
 * through Probe, timers and tweens through lambdas. Other tests cover the place, scale and life of
 * scene objects when their parent changes.
 */
using SkiaSharp;

namespace Velmor.Tests.Engine;

public sealed class FrameTests
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var engine = new BareEngine();
        var calls = new List<string>();
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        var doomed = new SceneObject("Doomed").Add(new Probe(calls));
        // Registered before the routine but expected after it, which shows that the phase decides
        // and not the order of registration.
        probe.Animate(0, _ => calls.Add("tween"));
        probe.After(0, () => calls.Add("routine"));
        probe.Object.Add(new Collider(Vector2.One)).OnPress = _ =>
        {
            calls.Add("input");
            // Destroyed during input, the second probe gets no first frame, physics or frame call.
            // Its only word is "destroy", at the end of the step.
            doomed.Object.Destroy();
        };

        engine.Runtime.Input.Press(Stage.DesignSize / 2);
        // Long enough for two physics steps, while the frame phase still runs once.
        engine.Runtime.Step(0.045f);

        Assert.Equal(["input", "first", "physics", "physics", "frame", "routine", "tween", "destroy"], calls);
    }

    [Fact]
    public void AStallIsCappedAndStoppedGameTimeLetsRealTimeRun()
    {
        using var engine = new BareEngine();
        var (owner, calls) = (new Widget(), new List<string>());
        owner.After(1, () => calls.Add("game"));
        owner.Animate(1, _ => { }).InRealTime().Then(() => calls.Add("real"));

        // The cap must let through less than a second, or "game" would be in the list already, and
        // roughly a tenth or more, or the 0.9 seconds further down would not complete the one
        // second.
        engine.Runtime.Step(30);
        // Stops only the game's clock. The tween runs in real time and ends within the five
        // seconds, while the timer stays where it was.
        engine.Runtime.Clock.IsStopped = true;
        engine.Advance(5);
        Assert.Equal(["real"], calls);

        engine.Runtime.Clock.IsStopped = false;
        engine.Advance(0.9);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnCallback()
    {
        using var engine = new BareEngine();
        // Needed because this test provokes errors on purpose and counts them in the log.
        engine.Log.ToleratesErrors = true;
        var (owner, ticks) = (new Widget(), 0);
        owner.Every(0.1f, () => throw new InvalidOperationException("routine"));
        owner.Animate(1, _ => throw new InvalidOperationException("tween"));
        owner.Every(0.1f, () => ticks++);
        // No scene of this name is registered. The load is expected to log an error and let the
        // engine run on.
        engine.Runtime.Scenes.Load("Nowhere");

        engine.Advance(1);

        // Three errors: one from the routine, one from the tween, one from the scene. A routine
        // that survived its exception would log again every tenth of a second, while the healthy
        // one must reach all ten ticks.
        Assert.Equal((10, 3), (ticks, engine.Log.Errors.Count));
    }

    [Fact]
    public void AnUnloadedSceneTakesItsObjectsAndRoutinesButNotWhatIsKept()
    {
        using var engine = new BareEngine();
        var scenes = engine.Runtime.Scenes;
        var ticks = new List<string>();
        // Makes an object that notes its name once a second. The probe writes into a list nobody
        // reads, so that ticks holds only what the timers and the unload callback add.
        SceneObject Ticking(string name, SceneObject? parent = null)
        {
            var made = new SceneObject(name, parent);
            made.Add(new Probe([])).Every(1, () => ticks.Add(name));
            return made;
        }

        scenes.Register("Hub", () => Ticking("hub"));
        scenes.Register("Game", () =>
        {
            // The inner call runs first, so the parent exists before the child is made under it.
            Ticking("child", Ticking("game"));
            Ticking("kept").KeepAcrossScenes();
        });
        scenes.Load("Hub");
        scenes.LoadAdditive("Game");
        engine.Advance(0.5);
        scenes.Unload("Game", () => ticks.Add("unloaded"));
        // The timers are now at 1.5 seconds, so each survivor has fired once. Had the unload
        // missed "game" or "child", their names would be in the list as well.
        engine.Advance(1);

        Assert.Equal(["unloaded", "hub", "kept"], ticks);
        // The probes of "hub" and "kept" remain, with one routine each.
        Assert.Equal((2, 2), (scenes.BehaviourCount, engine.Runtime.Routines.Count));
    }

    [Fact]
    public void InnerStepsRunWithoutLosingAFrameAndEndExactlyOnTheirTarget()
    {
        using var engine = new BareEngine();
        var thing = new Widget();
        engine.Advance();
        var routine = thing.StartRoutine(ThereAndBack());

        engine.Advance(0.45);
        Assert.True(routine.IsRunning);
        // The two moves take 0.2 + 0.3 = 0.5 seconds. A frame lost between them would leave the
        // routine running here. The position is compared without tolerance, so the last move has
        // to end on its target itself.
        engine.Advance(0.05);
        Assert.Equal((false, new Vector2(1, 2)), (routine.IsRunning, thing.Position));

        IEnumerator<Wait> ThereAndBack()
        {
            // The wait resumes the routine when the move is over, so the second move starts from
            // where the first one ended.
            yield return Wait.For(thing.MoveTo(new Vector2(100, 0), 0.2f));
            yield return Wait.For(thing.MoveTo(new Vector2(1, 2), 0.3f));
        }
    }

    [Fact]
    public void AnObjectKeepsItsPlaceWhenItMovesIntoAnotherHost()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""<host name="a" box="0,0,400,400" /><host name="b" box="600,1000,200,200" scale="2" />""");
        var thing = new SceneObject("Thing", page.Child<SceneHost>("a").Show(new SceneObject("A"))) { Position = new(1, 1) };
        // An object's origin is the centre of its host, 200, 200 here. One unit is 100 stage
        // pixels and points upwards, which gives 200 + 100 and 200 - 100.
        Assert.Equal(new Vector2(300, 100), thing.StagePosition);

        // The new host doubles the size and its root turns by 30 degrees. Staying in place
        // therefore asks for a local scale of 0.5 and a rotation of -30.
        thing.SetParent(page.Child<SceneHost>("b").Show(new SceneObject("B") { Rotation = 30 }), keepPlace: true);

        Assert.True(Vector2.Distance(new Vector2(300, 100), thing.StagePosition) < 0.01f);
        Assert.Equal(0.5f, thing.Scale.X, 0.001f);
        Assert.Equal(-30, thing.Rotation, 0.01f);
    }

    [Fact]
    public void WhatIsDestroyedNeitherComesBackNorKeepsALateChildAlive()
    {
        using var engine = new BareEngine();
        var (dead, late) = (new SceneObject("Dead"), new SceneObject("Late"));
        dead.Destroy();

        // A null parent would make a living object a root of the scenes. For a destroyed one the
        // list of roots has to stay empty.
        dead.SetParent(null);
        // A child given to a destroyed parent is destroyed with it, since nothing would reach it
        // there later.
        late.SetParent(dead);

        Assert.True(late.IsDestroyed);
        Assert.Empty(engine.Runtime.Scenes.Roots);
    }

    /// <summary>The screen stands still through the two costly steps of an opening, and no touch meets a scene unset.</summary>
    [Fact]
    public void AnOpeningSceneBeginsInTheNextStepAndIsShownOnceItHasBegun()
    {
        using var engine = new BareEngine();
        var calls = new List<string>();
        engine.Runtime.Scenes.Register("Game", () =>
        {
            var probe = new SceneObject("Probe").Add(new Probe(calls));
            probe.Object.Add(new Collider(Stage.DesignSize)).OnPress = _ => calls.Add("input");
        });
        using var renderer = new Renderer(engine.Runtime);
        using var surface = new SKBitmap(90, 160, Renderer.PixelFormat, SKAlphaType.Premul);
        using var target = surface.PeekPixels();
        // Gives the renderer a frame that it can keep while the scene opens.
        renderer.Draw(target);

        var kept = new List<bool>();
        engine.Runtime.Scenes.LoadAdditive("Game");
        for (var step = 0; step < 3; step++)
        {
            if (step == 1)
            {
                // Pressed before the step in which the scene begins. The collider covers the whole
                // stage, yet the press is held over and arrives at the start of the step after
                // that.
                engine.Runtime.Input.Press(Stage.DesignSize / 2);
            }

            engine.Advance();
            calls.Add($"step {step}");
            renderer.Draw(target);
            kept.Add(renderer.KeptTheLastFrame);
        }

        Assert.Equal(["step 0", "first", "physics", "frame", "step 1", "input", "physics", "frame", "step 2"], calls);
        // The renderer repeats its old frame in the step that loads the scene and in the one that
        // begins it, and shows the scene from the third on.
        Assert.Equal([true, true, false], kept);
    }

    /// <summary>
    /// Turns each callback into a word in the list it was given. Several probes may share one list,
    /// and then their words appear in the order in which the runtime called them.
    /// </summary>
    private sealed class Probe(List<string> calls) : Behaviour
    {
        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnPhysicsStep() => calls.Add("physics");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}

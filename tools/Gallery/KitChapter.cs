/*
 * Shoots the loading page, then two sampler pages that are shown directly through MainPackage,
 * with one swatch added for each hue and one widget held down by a press.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Gallery;

/// <summary>The loading page, and samplers of every widget, button state and script.</summary>
public sealed class KitChapter : IGalleryChapter
{
    public string Name => "kit";

    public void Shoot(Studio studio)
    {
        // Studio.Start would return with the main page already up, too late for the loading page,
        // so the launch is done here in steps.
        using var app = new HeadlessApp(studio.Options);
        app.Launch();
        studio.Shot(app, "loading", after: 2.2);
        app.FinishLoading();

        var sampler = MainPackage.ShowPage("WidgetSampler");
        foreach (var hue in new[] { "coral", "orange", "sun", "lime", "teal", "sky", "violet", "pink", "cream", "slate" })
        {
            var swatch = sampler.Child<ListView>("hues").AddItem("BtnIcon");
            swatch.Size = new Vector2(184, 120);
            swatch.Set("hue", hue);
        }

        app.Tap("field");
        app.Runtime.Stage.Focus?.Type("Typing");
        // Moves on to a tenth past a whole second, so anything that changes by the second looks
        // alike in every run: from 7.3 it advances 0.8, to 8.1.
        app.Advance(1 - (app.Runtime.Clock.RealTime % 1) + 0.1);
        studio.Shot(app, "widgets", after: 0);
        app.Press(app.Find("pressed").StageCenter);
        studio.Shot(app, "widgets-pressed", after: 0);
        app.Release();

        MainPackage.ShowPage("ScriptSampler");
        studio.Shot(app, "scripts");
    }
}

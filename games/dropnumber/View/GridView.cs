/*
 * Wraps the board's widget component: it turns taps into cells, loops the how-to and warning
 * animations, and shows the points of a merge. The popups for points are a fixed pool made in the
 * constructor, in which a hidden popup is a free one.
 */
using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>The widgets of the board: its tap area, its warnings and the points that rise from a merge.</summary>
internal sealed class GridView
{
    private const int Popups = 6;

    private readonly Component grid;
    private readonly Component[] popups;

    public GridView(Component grid, Action<Index2> onTap)
    {
        this.grid = grid;
        popups = [.. Enumerable.Range(0, Popups).Select(_ => grid.Add(MainPackage.Create("killEff_Score")))];
        // The pointer is converted from stage to tapOrigin's coordinates before CellAt turns it
        // into a cell, so the result follows the widget's place and scale.
        grid.OnClick = () => onTap(BoardGeometry.CellAt(grid["tapOrigin"].FromStage(grid.Runtime.Input.Position)));
        grid.Transition("anistart").Play();
    }

    public SceneHost Host => grid.Child<SceneHost>("gamePlayGird02");

    public void ShowHowTo(bool isShown)
    {
        grid["howTo"].Visible = isShown;
        Loop("aniHowTo", isShown);
    }

    public void ShowWarning(bool isShown)
    {
        grid["warning"].Visible = isShown;
        Loop("anitop", isShown);
    }

    public void ShowRefusal()
    {
        // Further refused taps during the animation are ignored, so quick tapping doesn't restart
        // it.
        if (grid.Transition("aniout") is { IsPlaying: false } refusal)
        {
            refusal.Play();
        }
    }

    /// <summary>With every popup in use, the points go unshown.</summary>
    public void ShowPoints(int exponent, Vector2 stagePoint, float vigour)
    {
        if (Array.Find(popups, popup => !popup.Visible) is not { } popup)
        {
            return;
        }

        popup["scoreLabel"].Text = "+" + Powers.Label(exponent);
        (popup.Center, popup.Scale, popup.Visible) = (grid.FromStage(stagePoint), new Vector2(vigour), true);
        // Hiding the popup at the end is what gives it back to the pool. Without it, points would
        // stop showing after six merges.
        popup.Transition("eff").Play(() => popup.Visible = false);
    }

    /// <summary>
    /// May be called repeatedly with the same value: a loop that is already playing goes on without
    /// jumping back to its start.
    /// </summary>
    private void Loop(string name, bool plays)
    {
        var transition = grid.Transition(name);
        if (!plays)
        {
            transition.Stop();
        }
        else if (!transition.IsPlaying)
        {
            transition.Play(times: Transition.Forever);
        }
    }
}

namespace Velmor.Engine.UI;

/// <summary>
/// "status:0,2" holds while the controller "status" is on page 0 or 2. Several, parted by spaces, must all hold.
/// </summary>
internal sealed class PageCondition(IReadOnlyList<(Controller Controller, int[] Pages)> terms)
{
    public bool Holds => terms.All(term => term.Pages.Contains(term.Controller.SelectedIndex));

    public static PageCondition Parse(string text, Component owner) => new(
    [
        .. text.Split(' ').Select(term => term.Split(':') is [var name, var pages]
            ? (owner.Controller(name), Array.ConvertAll(pages.Split(','), page => Invariant.ParseInt(page)))
            : throw new FormatException($"\"{term}\" is not \"controller:pages\".")),
    ]);

    /// <summary>Runs the action now and after every change of a page.</summary>
    public void Follow(Action update)
    {
        foreach (var (controller, _) in terms)
        {
            controller.Changed += update;
        }

        update();
    }

    public void Select()
    {
        foreach (var (controller, pages) in terms)
        {
            controller.SelectedIndex = pages[0];
        }
    }
}

/*
 * Keeps a Component for each index of a half-open range, which the ListView moves as it lays
 * itself out. Show first retires the items that have left, then fills the gaps through Take, which
 * prefers a retired item of the same component to a new one. Retired items stay in the list as
 * invisible children.
 */
namespace Velmor.Engine.UI;

/// <summary>The items of a long list: only those in view exist, and one that leaves is used again for one that comes.</summary>
internal sealed class ItemRecycler(ListView list, Func<int, string> componentOf, Action<int, Component> render)
{
    private readonly Dictionary<int, Component> inView = [];
    private readonly List<Component> spare = [];
    private (int From, int To) range;

    public Dictionary<int, Component> InView => inView;

    /// <summary>
    /// Gives -1 for an item that is not in view.
    /// </summary>
    public int IndexOf(Widget item) => inView.FirstOrDefault(entry => entry.Value == item, new(-1, null!)).Key;

    public void Show(int from, int to)
    {
        // Going from 0..8 to 4..12, items 0 to 3 become spare here and can serve 8 to 11 below.
        for (var index = range.From; index < range.To; index++)
        {
            if ((index < from || index >= to) && inView.Remove(index, out var item))
            {
                item.Visible = false;
                spare.Add(item);
            }
        }

        range = (from, to);
        for (var index = from; index < to; index++)
        {
            if (!inView.ContainsKey(index))
            {
                // Items that stay in view are not rendered again, which is why SetItemCount calls
                // Show(0, 0) first.
                render(index, inView[index] = Take(componentOf(index)));
            }
        }
    }

    private Component Take(string component)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is var item && item.Source == component)
            {
                spare.RemoveAt(i);
                item.Visible = true;
                return item;
            }
        }

        return list.Add(list.CreateItem(component));
    }
}

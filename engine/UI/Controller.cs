namespace Velmor.Engine.UI;

/// <summary>The state of a component, as a page number. The markup says what each page shows.</summary>
public sealed class Controller(string name, int pageCount)
{
    public event Action? Changed;

    public int SelectedIndex
    {
        get;
        set
        {
            if (value < 0 || value >= pageCount)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"The controller \"{name}\" has {pageCount} pages.");
            }

            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>Page 1 for true, page 0 for false.</summary>
    public void Select(bool isOn) => SelectedIndex = isOn ? 1 : 0;
}

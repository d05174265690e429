/*
 * Turns the XML of one component into live widgets beneath a root that the caller has already
 * made. Build walks the elements depth first: AddContent sorts them by kind, AddWidget makes a
 * widget and goes back to AddContent for its children, and Configure then sets attributes and page
 * rules. Controllers and transitions belong to the root however deep they are written, and page
 * conditions are looked up there too. Since conditions are parsed during the walk, a controller is
 * registered only once its element has been reached.
 */
using System.Xml.Linq;

namespace Velmor.Engine.UI;

/// <summary>Builds one component from its markup. docs/markup.md describes the language.</summary>
internal sealed class ComponentBuilder(UiKit kit, UiPackage package, Component root)
{
    /// <summary>
    /// Gathered from nested groups and included markup as well, and read only after the walk.
    /// </summary>
    private readonly List<XElement> transitions = [];

    public static Component Instantiate(XElement markup) => markup.Name.LocalName switch
    {
        "component" => new Component(),
        "button" => new Button(),
        "bar" => new ProgressBar(),
        var other => throw new FormatException($"A component can't be a <{other}>."),
    };

    public void Build(XElement markup)
    {
        // Set before the children are added, because a "group" copies its parent's size as it is
        // made.
        root.Size = markup.Optional("size")?.Vector ?? Stage.DesignSize;
        AddContent(markup, root);
        Configure(markup, root);

        // Last, because a transition may name any child.
        foreach (var element in transitions)
        {
            var transition = root.Transitions[element.Required("name")] = TransitionReader.Read(element, root);
            if (element.Optional("autoplay") is { } times)
            {
                // The count is checked after a play, so "3" plays three times, and "0" still plays
                // once.
                transition.Play(times: times.Text == "forever" ? Transition.Forever : (int)times.Number);
            }
        }
    }

    private void AddContent(XElement markup, Component parent)
    {
        foreach (var element in markup.Elements())
        {
            switch (element.Name.LocalName)
            {
                // Adds no content; FollowPages reads these from the element that holds them.
                case "when":
                    break;
                case "controller":
                    var name = element.Required("name");
                    root.Controllers[name] = new Controller(name, Invariant.ParseInt(element.Required("pages")))
                    {
                        SelectedIndex = (int)(element.Optional("start")?.Number ?? 0),
                    };
                    break;
                case "transition":
                    transitions.Add(element);
                    break;
                case "include":
                    // The included children go straight into this parent, with no widget around
                    // them. Attributes on the included root element are not read; those on the
                    // include itself are set on the parent.
                    AddContent(package.Markup(element.Required("component")), parent);
                    Apply(element.AttributesBut("component"), parent);
                    break;
                default:
                    AddWidget(element, parent);
                    break;
            }
        }
    }

    private void AddWidget(XElement element, Component parent)
    {
        // A group starts at its parent's size, which "box" or "size" may then replace; a block
        // starts without it. A name that isn't listed goes to the kit along with this package's
        // name.
        var widget = element.Name.LocalName switch
        {
            "group" => new Component { IsGroup = true, Size = parent.Size },
            "block" => new Component { IsGroup = true },
            "label" => new Label(),
            "input" => new TextInput(),
            "image" => new Loader(),
            "plate" => new Plate(),
            "fill" => new BarFill(),
            "backdrop" => new Backdrop(),
            "host" => new SceneHost(),
            "list" => new ListView { Package = package.Name },
            "marker" => new Widget(),
            "component" or "button" or "bar" => Instantiate(element),
            var component => kit.Create(package.Name, component),
        };

        // The size first, so that children written inside the element aren't moved by their anchors.
        Apply(element.Attributes().Where(attribute => attribute.Name.LocalName is "box" or "size"), widget);
        if (widget is Component container)
        {
            AddContent(element, container);
        }

        // Children come before the other attributes, because an attribute may act on them: the
        // "value" of a bar writes to its "title" child.
        Configure(element, widget);
        parent.Add(widget);
    }

    private void Configure(XElement element, Widget widget)
    {
        Apply(element.AttributesBut("box", "size", "on", "selects"), widget);
        if (element.Optional("on") is { } shownOn)
        {
            var pages = PageCondition.Parse(shownOn.Text, root);
            // Follow also runs the action at once, so the widget starts out right for the current
            // pages.
            pages.Follow(() => widget.IsOnCurrentPage = pages.Holds);
        }

        if (element.Optional("selects") is { } selects)
        {
            // With "tab:1,2" a click turns "tab" to page 1, the first listed, and the button stays
            // selected on page 2 too. An element that isn't a button fails at the cast.
            var page = PageCondition.Parse(selects.Text, root);
            ((Button)widget).Clicked += page.Select;
            page.Follow(() => ((Button)widget).Selected = page.Holds);
        }

        FollowPages(element, widget);
    }

    /// <summary>An attribute takes the value of the last "when" that holds, or else the element's own.</summary>
    private void FollowPages(XElement element, Widget widget)
    {
        var cases = element.Elements("when")
            .Select(when => (Pages: PageCondition.Parse(when.Required("on"), root), When: when)).ToList();
        // An attribute that a case changes must also stand on the element itself, or Required
        // throws: that value is what it falls back to.
        var usual = cases.SelectMany(c => c.When.AttributesBut("on")).Select(attribute => attribute.Name.LocalName).Distinct()
            .Select(name => (Name: name, Value: element.Required(name))).ToList();
        foreach (var (pages, _) in cases)
        {
            // Each condition triggers a fresh choice among all cases. With alpha="1", a case
            // "tab:1" of 0.5 and a later case "tab:1,2" of 0.2, page 1 gives 0.2 and page 0 gives
            // 1.
            pages.Follow(() => usual.ForEach(attribute =>
            {
                var chosen = cases.Where(c => c.Pages.Holds).Select(c => c.When.Optional(attribute.Name))
                    .LastOrDefault(v => v is not null);
                widget.Set(attribute.Name, chosen ?? new MarkupValue(attribute.Value));
            }));
        }
    }

    private static void Apply(IEnumerable<XAttribute> attributes, Widget widget)
    {
        foreach (var attribute in attributes)
        {
            widget.Set(attribute.Name.LocalName, attribute.Value);
        }
    }
}

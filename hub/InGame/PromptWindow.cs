namespace Velmor.Common;

/// <summary>A short notice that closes itself. Touches pass through it.</summary>
internal sealed class PromptWindow : Window
{
    public PromptWindow()
        : base(MainPackage.Create("PopupSimpleTip"))
    {
        Layer = StageLayer.Notice;
        Touchable = false;
        MainUI.Instance.SetGComponent(Content);
    }

    public void Open(string text)
    {
        Content["infoNode.textLabel"].Text = text;
        Content.Transition("ani").Play(Hide);
        Show();
    }
}

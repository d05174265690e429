namespace Ket.B99;

/// <summary>The bar with the tutorial's words and its way out.</summary>
internal sealed class GuideTip(Component bar)
{
    public void Show(Action skipCallback) => (bar.Visible, bar["btnSkip"].OnClick) = (true, skipCallback);

    public void Hide() => bar.Visible = false;

    /// <summary>Says an item of the game's texts, and so follows a change of language.</summary>
    public void SetupLabel(string item) => bar["tipsLabel"].Set("say", "Rurez99." + item);
}

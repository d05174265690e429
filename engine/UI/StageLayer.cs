namespace Velmor.Engine.UI;

/// <summary>The bands of the stage, bottom first. Whatever is added goes on top of its own band.</summary>
public enum StageLayer
{
    Page,
    Popup,
    Notice,

    /// <summary>What the operating system of a phone would draw over the app.</summary>
    System,
}

namespace Velmor.Common;

/// <summary>The store as games and level lists open it.</summary>
internal sealed class StoreWindow : HubWindow
{
    public StoreWindow()
        : base("PopUpStore")
    {
        CloseOn("closeBtn");
        StoreRow.AddTo(Content.Child<ListView>("list"));
    }
}
